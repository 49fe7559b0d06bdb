using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Pointers;

/// <summary>One arrow on the edge of the screen.</summary>
public sealed class ReferenceNavigationLayout : Layout
{
    // How many pixels outside the area a thing must be for its arrow to reach full size.
    private const float OffsetDistance = 100;

    private RectTransform _container = null!;

    /// <summary>Has its tip at its origin and its body along +x, since it is turned from the thing towards the screen.</summary>
    public required Transform Point { get; init; }

    /// <summary>The part of the arrow that does not turn with it.</summary>
    public required Transform Upright { get; init; }

    /// <summary>Takes the arrow's own presses, so that nothing behind it opens.</summary>
    public required Button Button { get; init; }

    /// <summary>Where on the screen its thing was at the last <see cref="SetPosition"/>, in pixels.</summary>
    public Vector2 ScreenPoint { get; private set; }

    public static bool IsClamp(float value, float min, float max) => min <= value && value <= max;

    public void Init(RectTransform container) => _container = container;

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void SetPosition(Vector3 screenPoint)
    {
        var point = ScreenPoint = screenPoint.AsVector2();
        var area = Rect.Around(_container.Position.AsVector2(), _container.Size * _container.WorldScale.AsVector2());
        var isOutside = !IsClamp(point.X, area.Min.X, area.Max.X) || !IsClamp(point.Y, area.Min.Y, area.Max.Y);
        SetActive(isOutside);
        if (!isOutside)
            return;

        var edge = Vector2.Clamp(point, area.Min, area.Max);
        MoveTip(edge);
        Point.LocalScale = new Vector3(MathF.Min(Vector2.Distance(point, edge) / OffsetDistance, 1));
    }

    /// <summary>Puts the tip there, turned from the thing towards it.</summary>
    public void MoveTip(Vector2 tip)
    {
        var inwards = tip - ScreenPoint;
        Point.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(inwards.Y, inwards.X));
        Point.Position = new Vector3(tip, 0);
        Upright.Rotation = Quaternion.Identity;
    }
}

using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>
/// The top of a tree of UI; canvases do not nest. One on the screen covers it. One in the world is drawn flat at the place
/// where the camera sees its object, under all those on the screen.
/// </summary>
public sealed class Canvas : UiComponent
{
    public bool IsInWorld { get; init; }

    /// <summary>Higher is drawn later and pressed first.</summary>
    public int SortOrder { get; set; }

    /// <summary>In the world: the UI units to a metre at scale 1. The default gives a pixel a unit with 40 m in 720 pixels.</summary>
    public float UnitsPerMetre { get; init; } = 18;

    /// <summary>In the world: how far, in pixels, it is drawn and pressed from where the camera sees its object.</summary>
    public Vector2 Shift { get; set; }

    internal float Depth { get; private set; }

    internal Matrix3x2 ToScreen
    {
        get
        {
            if (!IsInWorld)
                return RectTransform.ToParent(Transform);
            if (GameObject.Scene?.Engine.Stage.MainCamera is not { } camera)
                return default;
            var matrix = Matrix3x2.CreateScale(Transform.WorldScale.AsVector2() * camera.PixelsPerUnit);
            matrix.Translation = camera.WorldToScreenPoint(Transform.Position).AsVector2() + Shift;
            return matrix;
        }
    }

    /// <summary>All that it draws now, as one box in pixels; none when it draws nothing.</summary>
    public Rect? DrawnBox() => DrawnBox(Transform, ToScreen, null);

    internal void MeasureDepth() => Depth = IsInWorld ? Engine.Stage.MainCamera?.WorldToScreenPoint(Transform.Position).Z ?? 0 : 0;

    internal void FitScreen()
    {
        if (IsInWorld)
            return;
        var screen = Engine.Screen;
        Transform.LocalScale = new Vector3(screen.UiScale);
        RectTransform.Size = screen.Size / screen.UiScale;
        RectTransform.AnchoredPosition = screen.Size / 2;
    }

    private static Rect? DrawnBox(Transform node, Matrix3x2 toScreen, Rect? box)
    {
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, Color.A: > 0 } graphic)
            {
                var drawn = RectTransform.Bounds(graphic.RectTransform.LocalRect, toScreen);
                box = box is { } sofar ? Rect.Between(Vector2.Min(sofar.Min, drawn.Min), Vector2.Max(sofar.Max, drawn.Max)) : drawn;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { GameObject.ActiveSelf: true } child)
                box = DrawnBox(child, RectTransform.ToParent(child) * toScreen, box);
        }

        return box;
    }

    protected override void OnEnable()
    {
        if (IsInWorld)
            Transform.UnitSize = 1 / UnitsPerMetre;
        FitScreen();
        Engine.Ui.Add(this);
    }

    protected override void OnDisable() => Engine.Ui.Remove(this);
}

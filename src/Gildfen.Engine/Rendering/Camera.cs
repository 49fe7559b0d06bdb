using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Rendering;

/// <summary>An orthographic view along its transform's forward direction.</summary>
public sealed class Camera : Component
{
    // Width over height. The UI stops growing with the height at the same shape, so the two keep their proportions.
    private const float NarrowestAspect = 0.75f;

    /// <summary>
    /// Half the height of the picture, in world units. A narrow picture shows more above and below, not less at the sides.
    /// </summary>
    public float OrthographicSize { get; set; } = 10;

    public float FarDistance { get; set; } = 300;
    public Color Background { get; set; } = Color.Black;
    public float PixelsPerUnit => MathF.Min(Engine.Screen.Height, Engine.Screen.Width / NarrowestAspect) / (2 * OrthographicSize);

    /// <summary>Pixels in x and y; in z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(Engine.Screen.Size / 2 + local.AsVector2() * PixelsPerUnit, local.Z);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var offset = (screen - Engine.Screen.Size / 2) / PixelsPerUnit;
        return new Ray(Transform.Position + Vector3.Transform(new Vector3(offset, 0), Transform.Rotation), Transform.Forward);
    }

    protected override void OnEnable() => Engine.Stage.MainCamera = this;

    protected override void OnDisable()
    {
        if (Engine.Stage.MainCamera == this)
            Engine.Stage.MainCamera = null;
    }
}

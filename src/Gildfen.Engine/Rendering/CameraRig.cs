using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Rendering;

public enum LensMode
{
    None,
    Orthographic,
    Perspective,
    Physical,
}

/// <summary>Carries a camera after a target. It moves late in the frame, so it must stand before whatever follows the camera.</summary>
public sealed class CameraRig : Component, ILateUpdatable
{
    // What is left of the way to the target after the damping time.
    private const float Remainder = 0.01f;

    // The further seconds that a rig with no attachment at all takes to catch up.
    private const float LooseSeconds = 1;

    // The camera has no perspective. It frames what a lens of 60 degrees would see at the target's distance.
    private const float HalfHeightPerDistance = 0.57735f;

    // This far from the middle, screen Y asks for the centre of what a panel leaves free.
    private const float FullShift = 0.3f;

    // A framed thing keeps a little ground round it.
    private const float FittedShare = 0.9f;

    private Vector3? _followed;

    public required Camera Camera { get; init; }
    public required Transform Target { get; init; }

    /// <summary>The UI units that a panel takes: from the right of a wide screen in x, from the bottom of a tall one in y.</summary>
    public required Vector2 PanelSize { get; init; }

    public LensMode Lens { get; set; } = LensMode.Orthographic;
    public float OrthographicSize { get; set; } = 10;
    public float ZoomScale { get; set; } = 1;

    /// <summary>Tilt, pan and roll in degrees.</summary>
    public Vector3 Angles { get; set; }

    /// <summary>From the target to the camera.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    /// <summary>Seconds to catch up with the target, along each axis of the world.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>From 0, trailing loosely, to 1, trailing by the damping alone.</summary>
    public float FollowAttachment { get; set; } = 1;

    /// <summary>
    /// Where the target is held, from 0 at the top to 1 at the bottom. Less than a half makes way for a panel, so on a wide
    /// screen, where panels stand at the right, it moves the target left instead of up.
    /// </summary>
    public float ScreenY { get; set; } = 0.5f;

    public void LateUpdate()
    {
        var target = Target.Position;
        var lag = (_followed ?? target) - target;
        var seconds = Damping + new Vector3((1 - FollowAttachment) * LooseSeconds);
        lag *= new Vector3(Kept(seconds.X), Kept(seconds.Y), Kept(seconds.Z));
        Place(lag.LengthSquared() < 1e-6f ? target : target + lag);
    }

    /// <summary>
    /// The zoom, an orthographic size or a distance as <see cref="Lens"/> reads it, at which a box of this size and turn fits
    /// into what a panel leaves free of the screen.
    /// </summary>
    public float ZoomToFit(Vector3 size, Quaternion rotation)
    {
        var seen = Vector2.Zero;
        var turn = Quaternion.Inverse(Rotations.Euler(Angles)) * rotation;
        ReadOnlySpan<Vector3> edges = [size * Vector3.UnitX, size * Vector3.UnitY, size * Vector3.UnitZ];
        foreach (var edge in edges)
            seen += Vector2.Abs(Vector3.Transform(edge, turn).AsVector2());

        var screen = Engine.Screen;
        var free = screen.Size - (screen.IsWide ? new Vector2(PanelSize.X, 0) : new Vector2(0, PanelSize.Y)) * screen.UiScale;
        var unitsPerPixel = MathF.Max(seen.X / free.X, seen.Y / free.Y) / FittedShare;
        var cameraSize = unitsPerPixel * Camera.PixelsPerUnit * Camera.OrthographicSize;
        var isByDistance = Lens is LensMode.Perspective or LensMode.Physical;
        return cameraSize / ZoomScale / (isByDistance ? HalfHeightPerDistance : 1);
    }

    protected override void OnEnable() => Place(Target.Position);

    // Real time, so that the view still answers the hand while the game is slowed or paused.
    private float Kept(float seconds) => seconds > 0 ? MathF.Pow(Remainder, Engine.Time.RealDeltaTime / seconds) : 0;

    private void Place(Vector3 followed)
    {
        _followed = followed;
        var isByDistance = Lens is LensMode.Perspective or LensMode.Physical;
        Camera.OrthographicSize = ZoomScale * (isByDistance ? TrackedObjectOffset.Length() * HalfHeightPerDistance : OrthographicSize);

        var rotation = Rotations.Euler(Angles);
        var framing = Vector3.Transform(new Vector3(PixelsOffCentre() / Camera.PixelsPerUnit, 0), rotation);
        Camera.Transform.Rotation = rotation;
        Camera.Transform.Position = followed + TrackedObjectOffset - framing;
    }

    private Vector2 PixelsOffCentre()
    {
        var screen = Engine.Screen;
        var share = float.SinPi(Math.Clamp((0.5f - ScreenY) / FullShift, -1, 1) / 2);
        return (screen.IsWide ? new Vector2(-PanelSize.X, 0) : new Vector2(0, PanelSize.Y)) * (share * screen.UiScale / 2);
    }
}

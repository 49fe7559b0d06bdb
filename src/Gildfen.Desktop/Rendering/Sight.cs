using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>What of the world can be seen in one frame: the picture, but for the pixels that the UI hides.</summary>
internal readonly struct Sight(in View view, Screen screen, Rect hidden)
{
    // More than the blur of a shadow's edge, and than anything lies below the ground.
    private const float ShadowMargin = 0.3f;

    private readonly Box _hidden = new(ToClip(hidden.Min, screen), ToClip(hidden.Max, screen));

    public Matrix4x4 WorldToClip { get; } = view.WorldToClip;

    public bool Reaches(Box inClipSpace) => inClipSpace.OverlapsInXY(Box.Clip) && !_hidden.ContainsInXY(inClipSpace);

    public bool ReachesShadowOf(Box inWorld)
    {
        var (fall, margin) = (Sun.Direction * (inWorld.Max.Y / -Sun.Direction.Y), new Vector3(ShadowMargin));
        var swept = inWorld.Including(inWorld.Min + fall).Including(inWorld.Max + fall);
        return Reaches(new Box(swept.Min - margin, swept.Max + margin).Transformed(WorldToClip));
    }

    private static Vector3 ToClip(Vector2 pixel, Screen screen) => new(2 * pixel / screen.Size - Vector2.One, 0);
}

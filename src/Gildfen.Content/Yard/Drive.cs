using Gildfen.Engine.Maths;

namespace Gildfen.Content.Yard;

/// <summary>A fixed way over the ground, by its corners, which are rounded off.</summary>
/// <param name="radius">How far before a corner its bend begins, where there is room.</param>
public sealed class Drive(float radius, params Spot[] corners)
{
    private readonly Route _route = new(radius, [.. corners.Select(corner => corner.Position)]);

    public float Length => _route.Length;
    public Spot Start => At(0);
    public Spot End => At(1);

    /// <summary>The place and heading after a share of the length, from 0 to 1.</summary>
    public Spot At(float share)
    {
        var point = _route.PointAt(share * Length);
        return new Spot(point.X, point.Z, _route.HeadingAt(share * Length));
    }
}

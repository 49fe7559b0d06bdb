using Gildfen.Engine.Maths;

namespace Gildfen.Game.Pointers;

/// <summary>
/// Finds the least move that brings a box whole inside an area and off the boxes that others cover, or failing that, at least whole
/// inside the area. It keeps its list from frame to frame.
/// </summary>
public sealed class YardClearance
{
    // Two boxes that only touch do not meet, though rounding may let them share a sliver.
    private const float Touch = 0.01f;

    // Enough to step past a button, the picture on it and the badge on its corner.
    private const int Steps = 3;

    private static readonly Vector2 NoMove = new(float.NaN);

    private readonly List<Rect> _covered = [];
    private Rect _area;

    /// <summary>The boxes that are kept clear, since the last reset.</summary>
    public IReadOnlyList<Rect> Covered => _covered;

    public void Reset(Rect area)
    {
        _area = area;
        _covered.Clear();
    }

    public void Cover(Rect box) => _covered.Add(box);

    /// <summary>
    /// How far to move the box: nowhere when it is free where it is, else the shortest way to a spot that is free, found beside the box that it
    /// meets and, where that spot meets another, beside that one, up to a few times. Where none is free, it only comes inside the area.
    /// </summary>
    public Vector2 Clear(Rect box)
    {
        var inside = Inside(box, Vector2.Zero);
        var best = Search(box, inside, Steps, NoMove);
        return float.IsNaN(best.X) ? inside : best;
    }

    private Vector2 Search(Rect box, Vector2 move, int steps, Vector2 best)
    {
        if (Meets(box, move) is not { } covered)
            return Shorter(best, move);
        if (steps == 0)
            return best;
        for (var side = 0; side < 4; side++)
            best = Search(box, Beside(box, move, covered, side), steps - 1, best);
        return best;
    }

    private static Vector2 Shorter(Vector2 best, Vector2 move) =>
        float.IsNaN(best.X) || move.LengthSquared() < best.LengthSquared() ? move : best;

    // To the left of the covered box, its right, below or above it, from where the move has brought the box so far, and then inside the area.
    private Vector2 Beside(Rect box, Vector2 move, Rect covered, int side) => Inside(box, side switch
    {
        0 => move with { X = covered.X - box.Max.X },
        1 => move with { X = covered.Max.X - box.X },
        2 => move with { Y = covered.Y - box.Max.Y },
        _ => move with { Y = covered.Max.Y - box.Y },
    });

    // A box too big for the area keeps its low side inside.
    private Vector2 Inside(Rect box, Vector2 move) => new(
        MathF.Max(MathF.Min(move.X, _area.Max.X - box.Max.X), _area.X - box.X),
        MathF.Max(MathF.Min(move.Y, _area.Max.Y - box.Max.Y), _area.Y - box.Y));

    private Rect? Meets(Rect box, Vector2 move)
    {
        var moved = new Rect(box.X + move.X, box.Y + move.Y, box.Width, box.Height).Grown(-Touch);
        foreach (var covered in _covered)
        {
            if (covered.Overlaps(moved))
                return covered;
        }

        return null;
    }
}

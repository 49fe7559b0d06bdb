using Gildfen.Engine.Maths;

namespace Gildfen.Game.Pointers;

/// <summary>
/// Finds the least move that brings a box whole inside an area, off the boxes that must be kept clear and, where there is room, off the
/// spots that others have taken. It keeps its lists from frame to frame.
/// </summary>
public sealed class YardClearance
{
    // Two boxes that only touch do not meet, though rounding may let them share a sliver.
    private const float Touch = 0.01f;

    // Enough to step past a button, the picture on it and the badge on its corner.
    private const int Steps = 3;

    private static readonly Vector2 NoMove = new(float.NaN);

    private readonly List<Rect> _kept = [];
    private readonly List<Rect> _taken = [];
    private Rect _area;

    /// <summary>The boxes that are kept clear, since the last reset.</summary>
    public IReadOnlyList<Rect> Kept => _kept;

    public void Reset(Rect area)
    {
        _area = area;
        _kept.Clear();
        _taken.Clear();
    }

    public void Keep(Rect box) => _kept.Add(box);

    /// <summary>A spot that boxes cleared later leave free where they find room.</summary>
    public void Take(Rect box) => _taken.Add(box);

    /// <summary>Whether the box may stay where it is: whole inside the area and off what is kept clear.</summary>
    public bool IsClear(Rect box) => Inside(box, Vector2.Zero) == Vector2.Zero && Meets(box, Vector2.Zero, _kept) is null;

    /// <summary>
    /// How far to move the box: the shortest way to a spot that is free, found beside the box that it meets and, where that spot meets another,
    /// beside that one, up to a few times. A spot off what is kept clear serves where none is off the taken ones too; where there is neither, the
    /// box only comes inside the area.
    /// </summary>
    public Vector2 Clear(Rect box)
    {
        var inside = Inside(box, Vector2.Zero);
        var best = Search(box, inside, Steps, NoMove, isTakenClear: true);
        if (float.IsNaN(best.X))
            best = Search(box, inside, Steps, NoMove, isTakenClear: false);
        return float.IsNaN(best.X) ? inside : best;
    }

    private Vector2 Search(Rect box, Vector2 move, int steps, Vector2 best, bool isTakenClear)
    {
        if ((Meets(box, move, _kept) ?? (isTakenClear ? Meets(box, move, _taken) : null)) is not { } met)
            return Shorter(best, move);
        if (steps == 0)
            return best;
        for (var side = 0; side < 4; side++)
            best = Search(box, Beside(box, move, met, side), steps - 1, best, isTakenClear);
        return best;
    }

    private static Vector2 Shorter(Vector2 best, Vector2 move) =>
        float.IsNaN(best.X) || move.LengthSquared() < best.LengthSquared() ? move : best;

    // To the left of the box met, its right, below or above it, from where the move has brought the box so far, and then inside the area.
    private Vector2 Beside(Rect box, Vector2 move, Rect met, int side) => Inside(box, side switch
    {
        0 => move with { X = met.X - box.Max.X },
        1 => move with { X = met.Max.X - box.X },
        2 => move with { Y = met.Y - box.Max.Y },
        _ => move with { Y = met.Max.Y - box.Y },
    });

    // A box too big for the area keeps its low side inside.
    private Vector2 Inside(Rect box, Vector2 move) => new(
        MathF.Max(MathF.Min(move.X, _area.Max.X - box.Max.X), _area.X - box.X),
        MathF.Max(MathF.Min(move.Y, _area.Max.Y - box.Max.Y), _area.Y - box.Y));

    private static Rect? Meets(Rect box, Vector2 move, List<Rect> boxes)
    {
        var moved = new Rect(box.X + move.X, box.Y + move.Y, box.Width, box.Height).Grown(-Touch);
        foreach (var other in boxes)
        {
            if (other.Overlaps(moved))
                return other;
        }

        return null;
    }
}

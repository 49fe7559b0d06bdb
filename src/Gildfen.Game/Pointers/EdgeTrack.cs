using Gildfen.Engine.Maths;

namespace Gildfen.Game.Pointers;

/// <summary>
/// The outline of a rectangle, on which round heads stand a spacing apart, off the stretches that others cover. Its corners
/// hold none, so that two heads on either side of a corner are a spacing apart too. It keeps its lists from frame to frame.
/// </summary>
public sealed class EdgeTrack
{
    private readonly List<Stretch> _covered = [];
    private readonly List<Stretch> _free = [];
    private readonly List<Head> _heads = [];
    private Rect _outline;
    private float _spacing;

    private float Length => 2 * (_outline.Width + _outline.Height);

    /// <param name="outline">Where the heads' middles stand; in a window too small for it, a line or a point.</param>
    /// <param name="spacing">From one head's middle to the next: a head's width and a little room.</param>
    public void Reset(Rect outline, float spacing)
    {
        _outline = outline with { Width = MathF.Max(outline.Width, 0), Height = MathF.Max(outline.Height, 0) };
        _spacing = spacing;
        _covered.Clear();
        var (corner, width, height) = (spacing / MathF.Sqrt(2), _outline.Width, _outline.Height);
        _covered.Add(new(0, corner));
        _covered.Add(new(width - corner, width + corner));
        _covered.Add(new(width + height - corner, width + height + corner));
        _covered.Add(new((2 * width) + height - corner, (2 * width) + height + corner));
        _covered.Add(new(Length - corner, Length));
    }

    /// <summary>Keeps the heads off the box: no head's middle comes nearer to it than half the spacing.</summary>
    public void Avoid(Rect box)
    {
        var keep = box.Grown(_spacing / 2);
        var (min, max, width, height) = (_outline.Min, _outline.Max, _outline.Width, _outline.Height);
        if (keep.Y < min.Y && min.Y < keep.Max.Y)
            Cover(keep.X - min.X, keep.Max.X - min.X, 0, width);
        if (keep.X < max.X && max.X < keep.Max.X)
            Cover(keep.Y - min.Y, keep.Max.Y - min.Y, width, height);
        if (keep.Y < max.Y && max.Y < keep.Max.Y)
            Cover(max.X - keep.Max.X, max.X - keep.X, width + height, width);
        if (keep.X < min.X && min.X < keep.Max.X)
            Cover(max.Y - keep.Max.Y, max.Y - keep.Y, (2 * width) + height, height);
    }

    /// <summary>
    /// Moves each point, which lies outside the outline, onto the track: as near as there is room to the track's point nearest to it, in the same order
    /// round the track, a spacing from the others and off what is covered. When the track is full, the rest become NaN: there is no room for them.
    /// </summary>
    public void Place(Span<Vector2> points)
    {
        FindFree();
        _heads.Clear();
        for (var i = 0; i < points.Length; i++)
            _heads.Add(new(i, Nearest(Along(points[i])), float.NaN));

        SortByWish();
        PushOn();
        CloseUp();
        foreach (var head in _heads)
            points[head.Index] = float.IsFinite(head.At) ? At(head.At) : new Vector2(float.NaN);
    }

    private void Cover(float from, float to, float start, float length)
    {
        if (from < length && to > 0)
            _covered.Add(new(start + MathF.Max(from, 0), start + MathF.Min(to, length)));
    }

    // The free stretches are what the covered ones leave of the whole length, in order.
    private void FindFree()
    {
        for (var i = 1; i < _covered.Count; i++)
        {
            for (var j = i; j > 0 && _covered[j].From < _covered[j - 1].From; j--)
                (_covered[j], _covered[j - 1]) = (_covered[j - 1], _covered[j]);
        }

        _free.Clear();
        var from = 0f;
        foreach (var covered in _covered)
        {
            if (covered.From > from)
                _free.Add(new(from, covered.From));
            from = MathF.Max(from, covered.To);
        }

        if (from < Length)
            _free.Add(new(from, Length));
    }

    /// <summary>The way round the track, counterclockwise from its bottom left corner, to its point nearest to this one outside.</summary>
    private float Along(Vector2 point)
    {
        var (min, max) = (_outline.Min, _outline.Max);
        var (width, height) = (_outline.Width, _outline.Height);
        var nearest = Vector2.Clamp(point, min, max);
        if (nearest.Y == min.Y && nearest.X < max.X)
            return nearest.X - min.X;
        if (nearest.X == max.X && nearest.Y < max.Y)
            return width + (nearest.Y - min.Y);
        if (nearest.Y == max.Y && nearest.X > min.X)
            return width + height + (max.X - nearest.X);
        return (2 * width) + height + (max.Y - nearest.Y);
    }

    private Vector2 At(float along)
    {
        var (min, max) = (_outline.Min, _outline.Max);
        var (width, height) = (_outline.Width, _outline.Height);
        if (along <= width)
            return new(min.X + along, min.Y);
        if (along <= width + height)
            return new(max.X, min.Y + along - width);
        if (along <= (2 * width) + height)
            return new(max.X - (along - width - height), max.Y);
        return new(min.X, max.Y - (along - (2 * width) - height));
    }

    private float Nearest(float along)
    {
        var best = float.NaN;
        foreach (var free in _free)
        {
            var point = Math.Clamp(along, free.From, free.To);
            if (float.IsNaN(best) || MathF.Abs(point - along) < MathF.Abs(best - along))
                best = point;
        }

        return float.IsNaN(best) ? along : best;
    }

    private float FreeAtOrAfter(float along)
    {
        foreach (var free in _free)
        {
            if (along <= free.To)
                return MathF.Max(along, free.From);
        }

        return float.PositiveInfinity;
    }

    private float FreeAtOrBefore(float along)
    {
        for (var i = _free.Count - 1; i >= 0; i--)
        {
            if (along >= _free[i].From)
                return MathF.Min(along, _free[i].To);
        }

        return float.NegativeInfinity;
    }

    private int StretchOf(float along)
    {
        for (var i = 0; i < _free.Count; i++)
        {
            if (along >= _free[i].From && along <= _free[i].To)
                return i;
        }

        return -1;
    }

    private void SortByWish()
    {
        for (var i = 1; i < _heads.Count; i++)
        {
            for (var j = i; j > 0 && _heads[j].Wish < _heads[j - 1].Wish; j--)
                (_heads[j], _heads[j - 1]) = (_heads[j - 1], _heads[j]);
        }
    }

    // Each head goes where it wishes, or on to the next free room; those that find none come back from the far end.
    private void PushOn()
    {
        var last = float.NegativeInfinity;
        for (var i = 0; i < _heads.Count; i++)
        {
            last = FreeAtOrAfter(MathF.Max(_heads[i].Wish, last + _spacing));
            _heads[i] = _heads[i] with { At = last };
        }

        var limit = float.PositiveInfinity;
        for (var i = _heads.Count - 1; i >= 0 && !(float.IsFinite(_heads[i].At) && _heads[i].At <= limit); i--)
        {
            _heads[i] = _heads[i] with { At = FreeAtOrBefore(MathF.Min(_heads[i].At, limit)) };
            limit = _heads[i].At - _spacing;
        }
    }

    // A row of heads that were pushed one after another moves back as a whole, towards where its heads wish to be.
    private void CloseUp()
    {
        for (var first = 0; first < _heads.Count;)
        {
            var stretch = StretchOf(_heads[first].At);
            var last = first;
            while (last + 1 < _heads.Count && _heads[last + 1].At - _heads[last].At <= _spacing * 1.001f
                && StretchOf(_heads[last + 1].At) == stretch)
                last++;

            if (stretch >= 0)
                Shift(first, last, _free[stretch]);
            first = last + 1;
        }
    }

    private void Shift(int first, int last, Stretch room)
    {
        var offset = 0f;
        for (var i = first; i <= last; i++)
            offset += _heads[i].Wish - _heads[i].At;
        offset /= last - first + 1;

        var lowest = first > 0 ? MathF.Max(room.From, _heads[first - 1].At + _spacing) : room.From;
        var highest = last + 1 < _heads.Count ? MathF.Min(room.To, _heads[last + 1].At - _spacing) : room.To;
        offset = MathF.Max(MathF.Min(offset, highest - _heads[last].At), lowest - _heads[first].At);
        for (var i = first; i <= last; i++)
            _heads[i] = _heads[i] with { At = _heads[i].At + offset };
    }

    private readonly record struct Stretch(float From, float To);

    /// <param name="Wish">Where it would stand alone, on free track.</param>
    /// <param name="At">Where it stands; not finite while it has found no room.</param>
    private readonly record struct Head(int Index, float Wish, float At);
}

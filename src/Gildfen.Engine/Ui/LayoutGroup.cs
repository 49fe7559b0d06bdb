/*
 * Sizes and places the active children of one object in a row or a column. Layout asks for the
 * width first, then for the height at a settled width, and then has the children placed. All three
 * passes refill the same lists from the children, so none relies on what an earlier pass left
 * there. Widths come before heights throughout, because a child's height may depend on its width.
 */
using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Ui;

/// <summary>
/// Lines its active children up in a row or a column, and is as large as they need unless it is given a size. Flexible
/// children share the room that is left; in a row that is too narrow, those without a fixed width give way.
/// </summary>
public sealed class LayoutGroup(Orientation direction) : UiComponent, IArranger
{
    /// <summary>
    /// The three lists run in parallel: one index stands for the same child in each. Heights are
    /// current only after MeasureHeights.
    /// </summary>
    private readonly List<RectTransform> _items = [];
    private readonly List<float> _widths = [];
    private readonly List<float> _heights = [];

    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children go along the line when none of them is flexible.</summary>
    public Align Along
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Align Across
    {
        get;
        // Set without the setter, so it requests no layout.
        set => ChangeLayout(ref field, value);
    } = direction == Orientation.Horizontal ? Align.Center : Align.Stretch;

    private bool IsRow => direction == Orientation.Horizontal;
    /// <summary>
    /// Counts the items last gathered, so measure first. Three items at a spacing of 8 give 16; an
    /// empty group gives 0, not a negative gap.
    /// </summary>
    private float Gaps => Spacing * Math.Max(0, _items.Count - 1);

    float IMeasured.MeasureWidth()
    {
        MeasureWidths();
        return Padding.Horizontal + (IsRow ? Sum(_widths) + Gaps : Largest(_widths));
    }

    float IMeasured.MeasureHeight(float width)
    {
        MeasureHeights(width - Padding.Horizontal);
        return Padding.Vertical + (IsRow ? Largest(_heights) : Sum(_heights) + Gaps);
    }

    void IArranger.Arrange()
    {
        var room = RectTransform.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        MeasureHeights(room.X);
        // Only here is a column's height known, so flexible heights are shared out now and not
        // while measuring.
        if (!IsRow)
            ShareOut(_heights, room.Y - Gaps);

        // Flexible children usually leave nothing spare, but one held at its MaxSize does, and
        // Along then places the line.
        var next = Along.Offset(IsRow ? room.X - Gaps - Sum(_widths) : room.Y - Gaps - Sum(_heights));
        for (var i = 0; i < _items.Count; i++)
        {
            var (item, width, height) = (_items[i], _widths[i], _heights[i]);
            // A child with a Height of its own keeps it, even if it is taller than the room.
            if (IsRow && item.Height is null)
                height = item.LimitHeight(Across == Align.Stretch ? room.Y : MathF.Min(height, room.Y));
            var (x, y) = IsRow ? (next, Across.Offset(room.Y - height)) : (Across.Offset(room.X - width), next);
            item.ArrangeAt(new Rect(Padding.Left + x, Padding.Top + y, width, height));
            next += (IsRow ? width : height) + Spacing;
        }
    }

    private static float Sum(List<float> sizes)
    {
        var sum = 0f;
        foreach (var size in sizes)
            sum += size;
        return sum;
    }

    private static float Largest(List<float> sizes)
    {
        var largest = 0f;
        foreach (var size in sizes)
            largest = MathF.Max(largest, size);
        return largest;
    }

    private void MeasureWidths()
    {
        _items.Clear();
        _widths.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { IgnoresLayout: false, GameObject.ActiveSelf: true } item)
            {
                _items.Add(item);
                _widths.Add(item.MeasureWidth());
            }
        }
    }

    private void MeasureHeights(float room)
    {
        // Starts again from the natural widths, since sharing and squeezing overwrite them.
        MeasureWidths();
        if (IsRow)
        {
            ShareOut(_widths, room - Gaps);
            Squeeze(Sum(_widths) + Gaps - room);
        }

        _heights.Clear();
        for (var i = 0; i < _items.Count; i++)
        {
            if (!IsRow && _items[i].Width is null)
                _widths[i] = _items[i].LimitWidth(Across == Align.Stretch ? room : MathF.Min(_widths[i], room));
            _heights.Add(_items[i].MeasureHeight(_widths[i]));
        }
    }

    /// <summary>
    /// With room 280, a fixed 100 and flexes 1 and 2, the 180 left splits into 60 and 120. What a
    /// limit cuts off is not shared again.
    /// </summary>
    private void ShareOut(List<float> sizes, float room)
    {
        var shares = 0f;
        for (var i = 0; i < _items.Count; i++)
        {
            shares += _items[i].Flex;
            if (_items[i].Flex == 0)
                room -= sizes[i];
        }

        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is { Flex: > 0 } item)
                sizes[i] = IsRow ? item.LimitWidth(room * item.Flex / shares) : item.LimitHeight(room * item.Flex / shares);
        }
    }

    private void Squeeze(float excess)
    {
        var slack = 0f;
        for (var i = 0; i < _items.Count; i++)
            slack += Slack(i);
        if (excess <= 0 || slack <= 0)
            return;
        // Each gives way in proportion to its slack: an excess of 30 over slacks of 40 and 20
        // takes 20 and 10. The cap of 1 stops at MinSize, so the row may still overflow.
        for (var i = 0; i < _items.Count; i++)
            _widths[i] -= Slack(i) * MathF.Min(1, excess / slack);
    }

    private float Slack(int index) => _items[index].Width is null ? _widths[index] - _items[index].MinSize.X : 0;
}

using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

public sealed partial class RectTransform
{
    private bool _needsLayout = true;
    private bool _needsLayoutBelow = true;

    /// <summary>Its share of the room that is left along its group; 0 keeps its own size.</summary>
    public float Flex
    {
        get;
        set => Hint(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Hint(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Hint(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Placed by its anchors even inside a group.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Hint(ref field, value);
    }

    private bool IsArranged => !IgnoresLayout && Parent?.GameObject.Find<IArranger>() is not null;

    /// <summary>Lays out this box and what is under it without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        if (_needsLayout && GameObject.Find<IMeasured>() is { } content)
        {
            if (!IsArranged)
                FitContent();
            (content as IArranger)?.Arrange();
        }

        _needsLayout = false;
        if (_needsLayoutBelow)
            LayOutChildren(this);
        _needsLayoutBelow = false;
    }

    /// <summary>The size it would like has changed, and with it that of every group around it.</summary>
    internal void InvalidateLayout()
    {
        RequestLayout();
        for (var each = this; each.IsArranged && each.Parent is RectTransform group; each = group)
            group._needsLayout = true;
    }

    internal float MeasureWidth() => LimitWidth(Width ?? GameObject.Find<IMeasured>()?.MeasureWidth() ?? 0);

    internal float MeasureHeight(float width) => LimitHeight(Height ?? GameObject.Find<IMeasured>()?.MeasureHeight(width) ?? 0);

    internal float LimitWidth(float width) => MathF.Max(MinSize.X, MathF.Min(width, MaxSize.X));

    internal float LimitHeight(float height) => MathF.Max(MinSize.Y, MathF.Min(height, MaxSize.Y));

    /// <summary>Takes the place that its group gives it, measured from the group's top left corner, y down.</summary>
    internal void ArrangeAt(Rect slot)
    {
        _ownSize = slot.Size;
        AnchorMin = AnchorMax = Anchor.TopLeft;
        Place(new Vector2(slot.X + slot.Width * Pivot.X, -slot.Y - slot.Height * (1 - Pivot.Y)));
    }

    internal override void OnActiveChanged() => InvalidateLayout();

    protected override void OnChildrenChanged() => InvalidateLayout();

    private static void LayOutChildren(Transform parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.GameObject.ActiveSelf)
                continue;
            if (child is RectTransform box)
                box.LayOutNow();
            else
                LayOutChildren(child);
        }
    }

    private void RequestLayout()
    {
        _needsLayout = true;
        for (var each = Parent; each is not null; each = each.Parent)
        {
            if (each is RectTransform box)
                box._needsLayoutBelow = true;
        }
    }

    private void FitContent()
    {
        _ownSize.X = AnchorMin.X == AnchorMax.X ? MeasureWidth() : 0;
        _ownSize.Y = MeasureHeight(AnchorMin.X == AnchorMax.X ? _ownSize.X : _size.X);
        Place(AnchoredPosition);
    }

    private void Hint<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidateLayout();
        (Parent as RectTransform)?.InvalidateLayout();
    }
}

/// <summary>Content that knows how large it would like to be. Widths are settled before heights.</summary>
internal interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Places the children of its object.</summary>
internal interface IArranger : IMeasured
{
    void Arrange();
}

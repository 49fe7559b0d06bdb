using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>
/// Builds trees of UI. Every element is a component on an object of its own, and every helper returns the component that it
/// was given, so that a view's part can be made, placed and assigned in one expression.
/// </summary>
public static class Elements
{
    /// <summary>Puts the component on a new UI object.</summary>
    public static T New<T>(T component, params ReadOnlySpan<Component> children)
        where T : Component => new GameObject(typeof(T).Name, new RectTransform()).Add(component).Holding(children);

    public static UiComponent Empty(params ReadOnlySpan<Component> children) => New(new UiComponent(), children);

    /// <summary>Takes the room that is left in a row or a column.</summary>
    public static UiComponent Spacer() => Empty().Flexible();

    public static LayoutGroup Row(float spacing, params ReadOnlySpan<Component> children) =>
        New(new LayoutGroup(Orientation.Horizontal) { Spacing = spacing }, children);

    public static LayoutGroup Column(float spacing, params ReadOnlySpan<Component> children) =>
        New(new LayoutGroup(Orientation.Vertical) { Spacing = spacing }, children);

    public static Canvas ScreenCanvas(int sortOrder, params ReadOnlySpan<Component> children) =>
        New(new Canvas { SortOrder = sortOrder }, children);

    public static Canvas WorldCanvas(params ReadOnlySpan<Component> children) => New(new Canvas { IsInWorld = true }, children);

    public static RectTransform GetRect(this Component element) =>
        element.Transform as RectTransform ?? throw new InvalidOperationException($"'{element.GameObject.Name}' is no UI object.");

    public static T Holding<T>(this T element, params ReadOnlySpan<Component> children)
        where T : Component
    {
        foreach (var child in children)
            element.GameObject.Add(child.GameObject);
        return element;
    }

    /// <summary>Adds components to the element's own object.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<Component> components)
        where T : Component
    {
        element.GameObject.With(components);
        return element;
    }

    /// <summary>Adds a component to the element's own object and goes on with that one.</summary>
    public static T As<T>(this Component element, T component)
        where T : Component => element.GameObject.Add(component);

    public static T Out<T>(this T element, out T variable)
        where T : Component => variable = element;

    public static T Called<T>(this T element, string name)
        where T : Component
    {
        element.GameObject.Name = name;
        return element;
    }

    public static T Hidden<T>(this T element)
        where T : Component
    {
        element.GameObject.SetActive(false);
        return element;
    }

    public static T Blocking<T>(this T element)
        where T : UiComponent
    {
        element.CatchesPointer = true;
        return element;
    }

    /// <summary>Fixes the sides that are given, and leaves the others as they are.</summary>
    public static T Sized<T>(this T element, float? width = null, float? height = null)
        where T : Component
    {
        var box = element.GetRect();
        (box.Width, box.Height) = (width ?? box.Width, height ?? box.Height);
        return element;
    }

    public static T AtLeast<T>(this T element, float width = 0, float height = 0)
        where T : Component
    {
        element.GetRect().MinSize = new Vector2(width, height);
        return element;
    }

    public static T AtMost<T>(this T element, float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        where T : Component
    {
        element.GetRect().MaxSize = new Vector2(width, height);
        return element;
    }

    public static T Flexible<T>(this T element, float share = 1)
        where T : Component
    {
        element.GetRect().Flex = share;
        return element;
    }

    /// <summary>Stretches over its parent, outside any row or column.</summary>
    public static T Fill<T>(this T element, Insets margin = default)
        where T : Component => element.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

    /// <summary>Stretches between two anchors, outside any row or column. Between the ends of an edge, it lies along it.</summary>
    public static T Spanning<T>(this T element, Vector2 from, Vector2 to, Insets margin = default)
        where T : Component
    {
        var box = element.GetRect();
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (Vector2.Min(from, to), Vector2.Max(from, to), (from + to) / 2);
        (box.Margin, box.IgnoresLayout) = (margin, true);
        return element;
    }

    /// <summary>Lays that place of the element on the same place of its parent, outside any row or column; then moves it, y up.</summary>
    public static T Pin<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        element.Spanning(anchor, anchor).GetRect().AnchoredPosition = new Vector2(x, y);
        return element;
    }

    public static LayoutGroup Padded(this LayoutGroup group, Insets padding)
    {
        group.Padding = padding;
        return group;
    }

    public static LayoutGroup Aligned(this LayoutGroup group, Align? along = null, Align? across = null)
    {
        (group.Along, group.Across) = (along ?? group.Along, across ?? group.Across);
        return group;
    }
}

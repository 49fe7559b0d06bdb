/*
 * Keeps the canvases in drawing order and walks their trees for two purposes: painting from back
 * to front, and finding the object that a point hits from front to back. Both walks lay out and
 * sort first, and build each node's matrix from its parent's, so that what is hit agrees with what
 * is drawn. A frame begins by following the screen's size and then updating the events.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>The live canvases of one engine: lays them out, paints them and finds what is under a point.</summary>
public sealed class UiSystem
{
    private readonly GameEngine _engine;
    private readonly List<Canvas> _canvases = [];
    private Vector2 _screenSize;

    internal UiSystem(GameEngine engine)
    {
        _engine = engine;
        Events = new EventSystem(engine);
    }

    public EventSystem Events { get; }
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Lays out what has changed. The engine does so at the end of every frame.</summary>
    public void UpdateLayout()
    {
        FollowScreen();
        foreach (var canvas in _canvases)
            canvas.RectTransform.LayOutNow();
    }

    public void Paint(IUiPainter painter)
    {
        UpdateLayout();
        SortBackToFront();
        foreach (var canvas in _canvases)
            Paint(painter, canvas.Transform, canvas.ToScreen, 1, null);
        // The walk leaves the last graphic's clip on the painter.
        painter.Clip = null;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void BeginFrame()
    {
        FollowScreen();
        Events.Update();
    }

    internal GameObject? TopmostAt(Vector2 point)
    {
        UpdateLayout();
        SortBackToFront();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            // Drawn parts that no node of the canvas catches are dropped here, so they do not stop
            // the search in canvases behind.
            var isDrawn = false;
            if (TopmostIn(_canvases[i].Transform, _canvases[i].ToScreen, point, ref isDrawn) is { } hit)
                return hit;
        }

        return null;
    }

    private static void Paint(IUiPainter painter, Transform node, Matrix3x2 toScreen, float alpha, Rect? clip)
    {
        // Alphas multiply down the tree: a graphic of 0.8 under two groups of 0.5 is painted at
        // 0.2. At zero the whole branch is skipped, as it is when scaled to nothing.
        alpha *= node.GameObject.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0 || toScreen.GetDeterminant() == 0)
            return;

        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, Color.A: > 0 } graphic)
            {
                painter.ToScreen = toScreen;
                painter.Clip = clip;
                graphic.Paint(painter, graphic.RectTransform.LocalRect, graphic.Color.WithAlpha(graphic.Color.A * alpha));
            }
        }

        // Narrowed only after the node's own graphics are painted, so a clipper cuts what is under
        // it and not itself. A turned box clips to the upright rectangle around it.
        if (node.GameObject.Find<Clipper>() is { } clipper)
            clip = Within(RectTransform.Bounds(clipper.RectTransform.LocalRect, toScreen), clip);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { GameObject.ActiveSelf: true } child)
                Paint(painter, child, RectTransform.ToParent(child) * toScreen, alpha, clip);
        }
    }

    /// <summary>
    /// Clamping both corners gives boxes that do not meet an empty result instead of an inverted
    /// one: 120 to 150 within 0 to 100 becomes 100 to 100.
    /// </summary>
    private static Rect Within(Rect box, Rect? limit) => limit is { } outer
        ? Rect.Between(Vector2.Clamp(box.Min, outer.Min, outer.Max), Vector2.Clamp(box.Max, outer.Min, outer.Max))
        : box;

    // A node that catches the pointer catches it on its box and wherever something under it is drawn that catches nothing
    // itself, such as the tip of a bubble or a badge on a button's corner: what the player sees there is the node.
    private static GameObject? TopmostIn(Transform node, Matrix3x2 toScreen, Vector2 point, ref bool isDrawn)
    {
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return null;
        var isInside = node is RectTransform box && box.LocalRect.Contains(Vector2.Transform(point, toLocal));
        var (catches, drawsHere, isSeen) = (false, false, true);
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not { IsLive: true } component)
                continue;
            // Either case rules out the whole branch, and leaves isDrawn alone so that no ancestor
            // catches the point through it.
            if (component is CanvasGroup { BlocksPointer: false } || (component is Clipper && !isInside))
                return null;
            if (component is IPointerFilter filter && filter.LetsThrough(point))
                return null;
            catches |= component is UiComponent { CatchesPointer: true };
            drawsHere |= component is Graphic { Color.A: > 0 };
            // A group with no alpha hides what is drawn, but a node that catches still does so on
            // its own box.
            isSeen &= component is not CanvasGroup { Alpha: <= 0 };
        }

        var isDrawnBelow = false;
        // Children are painted in list order, over their parent, so the last is asked first and
        // the node itself only after them.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.GameObject.ActiveSelf && TopmostIn(child, RectTransform.ToParent(child) * toScreen, point, ref isDrawnBelow) is { } hit)
                return hit;
        }

        if (catches && (isInside || (isSeen && isDrawnBelow)))
            return node.GameObject;
        // Passes the drawn part up until an ancestor that catches claims it.
        isDrawn |= isSeen && (isDrawnBelow || (drawsHere && isInside));
        return null;
    }

    private static bool IsBehind(Canvas one, Canvas other)
    {
        // World canvases lie behind those on the screen, then a lower SortOrder lies behind a
        // higher one, and at equal order the greater Depth lies behind.
        if (one.IsInWorld != other.IsInWorld)
            return one.IsInWorld;
        return one.SortOrder != other.SortOrder ? one.SortOrder < other.SortOrder : one.Depth > other.Depth;
    }

    private void FollowScreen()
    {
        if (_screenSize == _engine.Screen.Size)
            return;
        _screenSize = _engine.Screen.Size;
        foreach (var canvas in _canvases)
            canvas.FitScreen();
    }

    // An insertion sort: the list is nearly sorted already, and equals must keep their order.
    private void SortBackToFront()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            // Measured before it is compared; the canvases ahead of it in the list were measured
            // in earlier turns.
            _canvases[i].MeasureDepth();
            for (var j = i; j > 0 && IsBehind(_canvases[j], _canvases[j - 1]); j--)
                (_canvases[j], _canvases[j - 1]) = (_canvases[j - 1], _canvases[j]);
        }
    }
}

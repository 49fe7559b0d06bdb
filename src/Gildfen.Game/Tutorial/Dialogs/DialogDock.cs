using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Tutorial.Dialogs;

/// <summary>
/// Keeps a dialog's box clear of what the finger points at and of the open page: at the bottom of the window, else beside the
/// page, else at the top.
/// </summary>
public sealed class DialogDock(float margin) : UiComponent, ILateUpdatable
{
    // Covering what the player must click is far worse than covering part of a page.
    private const float HoleWeight = 1000;

    private readonly List<RootLayout> _pageRoots = [];
    private readonly List<Rect> _pages = [];
    private HighlightView _highlight = null!;
    private (bool IsAtTop, float X) _place = (false, 0);

    public void LateUpdate()
    {
        var (screen, scale) = (Engine.Screen, Engine.Screen.UiScale);
        var (size, middle) = (RectTransform.Size * scale, screen.Width / 2f);
        FindOpenPages();
        var besidePage = PagesLeft() is { } left && left > size.X + (2 * margin * scale) ? left / 2 : middle;

        var (best, least) = (_place, float.MaxValue);
        for (var each = 0; each < 4; each++)
        {
            var (isAtTop, x) = (each >= 2, each % 2 == 0 ? middle : besidePage);
            var y = isAtTop ? screen.Height - (margin * scale) - size.Y : margin * scale;
            var covered = Covered(new Rect(x - (size.X / 2), y, size.X, size.Y));
            if (covered < least)
                (best, least) = ((isAtTop, (x - middle) / scale), covered);
        }

        if (best != _place)
            this.Pin(best.IsAtTop ? Anchor.Top : Anchor.Bottom, best.X, best.IsAtTop ? -margin : margin);
        _place = best;
    }

    protected override void Awake() => this.Pin(Anchor.Bottom, 0, margin);

    protected override void Start()
    {
        _highlight = GameObject.FindInParents<DialogLayer>()!.Highlight;
        _pageRoots.AddRange(Engine.Scenes.FindAll<RootLayout>().Where(root => root is not MainRootLayout));
    }

    private void FindOpenPages()
    {
        _pages.Clear();
        foreach (var root in _pageRoots)
        {
            var pages = root.Transform.Children;
            for (var i = 0; i < pages.Count; i++)
            {
                if (pages[i] is RectTransform page && page.GameObject.ActiveInHierarchy)
                    _pages.Add(page.ScreenRect);
            }
        }
    }

    private float? PagesLeft()
    {
        float? left = null;
        foreach (var page in _pages)
            left = Math.Min(left ?? page.X, page.X);
        return left;
    }

    private float Covered(Rect box)
    {
        var covered = _highlight.HoleOnScreen is { } hole ? HoleWeight * box.SharedArea(hole) : 0;
        foreach (var page in _pages)
            covered += box.SharedArea(page);
        return covered;
    }
}

/// <summary>What the dialogs are built under, above the overlay.</summary>
public sealed class DialogLayer : Layout
{
    public required HighlightView Highlight { get; init; }
}

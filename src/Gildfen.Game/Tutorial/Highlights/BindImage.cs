using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>Points at an element of the screen's UI.</summary>
internal class BindImage : HighlightBinding
{
    // Leaving the window is far worse than covering a few words.
    private const float OutsideWeight = 1000;

    private readonly RectTransform _target;
    private readonly List<Rect> _inView = [];
    private Rect? _lastSeen, _chosenFor;
    private FingerSide _side;

    public BindImage(HighlightView view, RectTransform target, float backgroundAlpha = 0)
        : base(view, backgroundAlpha, pulseSeconds: 1)
    {
        _target = target;

        // The overlay would keep the player from scrolling to it.
        view.Engine.Ui.UpdateLayout();
        target.GameObject.FindInParents<ScrollView>()?.Reveal(target);
    }

    // A pixel inside its edge, so that no press slips past the button.
    protected override Rect? Target => _target.GameObject.IsDestroyed ? null : _target.ScreenRect.Grown(-1);

    // A page may still be growing into view: the side is chosen again once the target has come to rest.
    protected override (Vector2 Tip, float Angle) Point(Rect target, float hand)
    {
        if (_chosenFor is null || (target != _chosenFor && target == _lastSeen))
            (_side, _chosenFor) = (Choose(target, hand), target);
        _lastSeen = target;
        return FingerSides.Place(_side, Tip(_side, target, hand));
    }

    // Near an edge of the button, so that the hand leaves its words and price in view; from the side, as near the edge as the
    // window leaves room for the hand.
    private Vector2 Tip(FingerSide side, Rect target, float hand)
    {
        var inset = 0.2f * target.Height;
        var room = View.Engine.Screen.Width - hand;
        return side switch
        {
            FingerSide.Below => target.Center + (target.Size * new Vector2(0.24f, -0.3f)),
            FingerSide.Above => target.Center + (target.Size * new Vector2(0.24f, 0.3f)),
            FingerSide.Right => new Vector2(Math.Max(Math.Min(target.Max.X - inset, room), target.Center.X), target.Center.Y),
            _ => new Vector2(Math.Min(Math.Max(target.X + inset, hand), target.Center.X), target.Center.Y),
        };
    }

    /// <summary>The side where the hand stays in the window and covers the fewest words and buttons; it allocates, so not every frame.</summary>
    private FingerSide Choose(Rect target, float hand)
    {
        var window = new Rect(0, 0, View.Engine.Screen.Width, View.Engine.Screen.Height);
        Transform root = _target;
        while (root.Parent is not null)
            root = root.Parent;
        _inView.Clear();
        _inView.AddRange(root.GameObject.FindAllInTree<Label>()
            .Where(label => label.IsLive && label.Text.Length > 0)
            .Select(label => label.TextOnScreen));

        // Nor must it hide another button, such as the one beside the phone. Those around the target, a page's blocker
        // among them, are no other button.
        _inView.AddRange(root.GameObject.FindAllInTree<Button>()
            .Where(button => button.IsLive)
            .Select(button => button.GetRect().ScreenRect)
            .Where(button => !button.Overlaps(target)));

        var (best, least) = (FingerSide.Below, float.MaxValue);
        foreach (var side in Enum.GetValues<FingerSide>())
        {
            var covered = FingerSides.Covered(side, Tip(side, target, hand), hand);
            var cost = OutsideWeight * ((covered.Width * covered.Height) - covered.SharedArea(window));
            foreach (var seen in _inView)
                cost += covered.SharedArea(seen);
            if (cost < least)
                (best, least) = (side, cost);
        }

        return best;
    }
}

/// <summary>Points at an element of a canvas in the world.</summary>
internal sealed class BindWorldUi(HighlightView view, RectTransform target) : BindImage(view, target, backgroundAlpha: 0.3f);

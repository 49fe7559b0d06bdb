using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Tutorial.Dialogs;

/// <summary>Keeps a dialog's box at the bottom of the window, or at the top while the finger points at something down there.</summary>
public sealed class DialogDock(float margin) : UiComponent, ILateUpdatable
{
    private HighlightView _highlight = null!;
    private bool _isAtTop;

    public void LateUpdate()
    {
        var reach = (RectTransform.Size.Y + margin) * Engine.Screen.UiScale;
        var isAtTop = _highlight.HoleOnScreen is { } hole && hole.Y < reach && hole.Center.Y < Engine.Screen.Height / 2f;
        if (isAtTop != _isAtTop)
            this.Pin(isAtTop ? Anchor.Top : Anchor.Bottom, 0, isAtTop ? -margin : margin);
        _isAtTop = isAtTop;
    }

    protected override void Awake() => this.Pin(Anchor.Bottom, 0, margin);

    protected override void Start() => _highlight = GameObject.FindInParents<DialogLayer>()!.Highlight;
}

/// <summary>What the dialogs are built under, above the overlay.</summary>
public sealed class DialogLayer : Layout
{
    public required HighlightView Highlight { get; init; }
}

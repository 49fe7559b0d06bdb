/*
 * Slides a piece of the HUD out of view and back. Injection adds it to the container, which then
 * calls Hide and Show on its pieces together. Both end in Move, which animates the anchored
 * position.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Hud;

public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>A part of the HUD that slides off toward its side of the screen. It rests at the anchored position (0, 0).</summary>
public sealed class AppearingAnimLayout : Layout
{
    private RectTransform? _rectTransform;

    public required Side Side { get; init; }

    [Inject]
    public void Construct(ContainerAppearingAnimLayouts container) => container.AddItem(this);

    /// <summary>
    /// Uses the one distance that suits its side: with a width of 384, a Left piece goes to (-384,
    /// 0). Bottom is the default case.
    /// </summary>
    public void Hide(float width, float height, float fadeAnimDuration)
    {
        var (x, y) = Side switch
        {
            Side.Left => (-width, 0f),
            Side.Right => (width, 0f),
            Side.Top => (0f, height),
            _ => (0f, -height),
        };
        Move(x, y, fadeAnimDuration);
    }

    public void Show(float fadeAnimDuration) => Move(0, 0, fadeAnimDuration);

    /// <summary>
    /// Until Awake has found the rect, this does nothing.
    /// </summary>
    public void Move(float x, float y, float fadeAnimDuration) => _rectTransform?.MoveAnchoredTo(new Vector2(x, y), fadeAnimDuration);

    protected override void Awake() => _rectTransform = this.GetRect();
}

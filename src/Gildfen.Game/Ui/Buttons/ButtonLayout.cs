/*
 * Runs a button's press animation and switches its looks when its state changes. Pointer events
 * reach OnPointerDown and OnPointerUp, which tween the object's scale through ScaleTo. State
 * arrives through SetInteractable and SetSelected, which choose the colour or the sprite look and
 * hand it to Show. Whether the button is interactable is stored only in the Button, and the
 * animation checks it there on both press and release. _isPressedIn and _clickAnimTweener carry a
 * press over to its end, so that LetGo can undo one that gets no release animation.
 */
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Ui.Buttons;

/// <summary>
/// Scale is 0, so it is what a ButtonLayout uses until told otherwise; None, at -1, has to be
/// chosen.
/// </summary>
public enum AnimationType
{
    None = -1,
    Scale,
    MoveDown,
}

/// <summary>
/// Gives the <see cref="Button"/> on its object a press animation, and looks for being interactable and being selected.
/// Each look changes colours or, with its colour mode off, sprites.
/// </summary>
public class ButtonLayout : Layout, IPressHandler
{
    private const float ClickAnimDuration = 0.15f;
    private const float PunchScale = 0.15f;

    private Tween? _clickAnimTweener;
    private bool _isPressedIn;

    public bool UseClickAnim { get; set; } = true;
    public AnimationType AnimationType { get; set; }
    public bool UseInteractableMode { get; set; } = true;
    public bool UseInteractableSpriteMode { get; set; } = true;
    public bool UseSelectableMode { get; set; } = true;
    public bool UseSelectableSpriteMode { get; set; } = true;
    public InteractableElements Interactable { get; } = new();
    public InteractableElements Selected { get; } = new();
    public InteractableSpritesElements InteractableSpriteElement { get; } = new();
    public InteractableSpritesElements SelectableSpriteElement { get; } = new();

    private bool IsAnimated => UseClickAnim && AnimationType != AnimationType.None && GetInteractable();

    public Button GetButton() => GameObject.Get<Button>();

    public ClickEvent GetButtonClickedEvent() => GetButton().OnClick;

    public virtual void AddOnClickListener(Action callback) => GetButtonClickedEvent().AddListener(callback);

    public void RemoveOnClickListener(Action callback) => GetButtonClickedEvent().RemoveListener(callback);

    /// <summary>
    /// Empties the Button's whole click event, including listeners that were added to it by other
    /// routes.
    /// </summary>
    public void RemoveAllListeners() => GetButtonClickedEvent().RemoveAllListeners();

    /// <summary>Clicks, interactable or not.</summary>
    public void TryInvoke() => GetButtonClickedEvent().Invoke();

    public bool GetInteractable() => GetButton().Interactable;

    /// <summary>
    /// The Button changes in every case, then one look at most: colours if UseInteractableMode is
    /// on, else sprites if UseInteractableSpriteMode is on. With both off the button looks the
    /// same.
    /// </summary>
    public void SetInteractable(bool interactable)
    {
        GetButton().Interactable = interactable;
        if (UseInteractableMode)
            Show(Interactable, interactable, UseInteractableMode);
        else
            Show(InteractableSpriteElement, interactable, UseInteractableSpriteMode);
    }

    public void SetSelected(bool selected)
    {
        if (UseSelectableMode)
            Show(Selected, selected, UseSelectableMode);
        else
            Show(SelectableSpriteElement, selected, UseSelectableSpriteMode);
    }

    /// <summary>
    /// Like the methods below it down to SetDisableSpriteSelectable, this changes a look alone:
    /// Button.Interactable keeps its value.
    /// </summary>
    public void SetNormalInteractable() => Show(Interactable, true, UseInteractableMode);

    public void SetDisableInteractable() => Show(Interactable, false, UseInteractableMode);

    public void SetNormalSpriteInteractable() => Show(InteractableSpriteElement, true, UseInteractableSpriteMode);

    public void SetDisableSpriteInteractable() => Show(InteractableSpriteElement, false, UseInteractableSpriteMode);

    public void SetNormalSelected() => Show(Selected, true, UseSelectableMode);

    public void SetUnSelected() => Show(Selected, false, UseSelectableMode);

    public void SetNormalSpriteSelectable() => Show(SelectableSpriteElement, true, UseSelectableSpriteMode);

    public void SetDisableSpriteSelectable() => Show(SelectableSpriteElement, false, UseSelectableSpriteMode);

    public void SetEnable(bool enable) => GetButton().Enabled = Enabled = enable;

    public void SetActive(bool active) => SetGameObjectActive(active);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsAnimated)
            return;
        _isPressedIn = true;
        // Shrinks to 1 - 0.15 / 2 = 0.925 in 0.075 seconds, and stays there while the button is
        // held.
        _clickAnimTweener = ScaleTo(1 - PunchScale / 2, ClickAnimDuration / 2);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // The button may have been greyed since the press, and then the scale is put back at once.
        if (!IsAnimated)
        {
            LetGo();
            return;
        }

        _isPressedIn = false;
        // Waits 0.0375 seconds, grows to 1.075 in another 0.0375, and then jumps back to full size
        // without a tween.
        _clickAnimTweener = ScaleTo(1 + PunchScale / 2, ClickAnimDuration / 4)
            .WithDelay(ClickAnimDuration / 4)
            .OnComplete(() => Transform.LocalScale = Vector3.One);
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveAllListeners();
    }

    private static void Show(InteractableElements look, bool isNormal, bool isUsed)
    {
        if (isUsed && isNormal)
            look.SetNormal();
        else if (isUsed)
            look.SetDisable();
    }

    private static void Show(InteractableSpritesElements look, bool isNormal, bool isUsed)
    {
        if (isUsed && isNormal)
            look.SetNormal();
        else if (isUsed)
            look.SetDisable();
    }

    /// <summary>
    /// MoveDown moves nothing: it squashes the height only, where the other types scale the whole
    /// object.
    /// </summary>
    private ValueTween ScaleTo(float scale, float duration) =>
        AnimationType == AnimationType.MoveDown ? Transform.ScaleTo(Axis.Y, scale, duration) : Transform.ScaleTo(scale, duration);

    // A button that is greyed or hidden while it is held gets no release animation, and must not stay pressed in.
    private void LetGo()
    {
        if (!_isPressedIn)
            return;
        _isPressedIn = false;
        // Killed before the reset, since a press tween that is still running would write over the
        // scale.
        _clickAnimTweener?.Kill();
        Transform.LocalScale = Vector3.One;
    }
}

/// <summary>Closes the window that it is in.</summary>
public sealed class CloseButtonLayout : ButtonLayout, ICloseButtonLayout;

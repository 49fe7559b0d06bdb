/*
 * Waits until an object is registered under a key, then turns the finger and the camera to it and
 * listens for its taps. A tap ends the step only if the condition holds, and isMoot can end it
 * before or after the object appears. Completion unhooks the listeners and releases the overlay
 * and the camera. The dialog variant wraps this same flow.
 */
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Tutorial.Steps;

/// <summary>Points at an object until it is tapped while the condition holds.</summary>
/// <param name="isMoot">Ends the step without a tap, for an object that can go away by itself.</param>
public class FingerFocusScenarioComponent(
    string focusKey,
    ContainerHighlighterObjects container,
    HighlightPresenter highlightPresenter,
    CameraPresenter cameraPresenter,
    UnitLogic? condition = null,
    ActionValue<bool>? isMoot = null) : ScenarioComponent
{
    private IHighlighter? _highlighter;

    protected override void OnExecute()
    {
        isMoot?.OnUpdate += CompleteIfMoot;
        // If the step is moot from the start, it ends without waiting for an object that may never
        // be registered.
        if (isMoot is { Value: true })
            Complete();
        else
            container.WhenRegistered(focusKey, OnAddHighlighter);
    }

    protected override void OnComplete()
    {
        isMoot?.OnUpdate -= CompleteIfMoot;
        container.Unsubscribe(focusKey);
        // Still null when the step became moot before the object was registered.
        _highlighter?.RemoveClickListener(TryComplete);
        highlightPresenter.Unfocus();
        cameraPresenter.EnableCamera();
    }

    protected override void OnDispose() => condition?.Dispose();

    private void OnAddHighlighter(IHighlighter highlighter)
    {
        _highlighter = highlighter;
        highlighter.AddClickListener(TryComplete);
        FocusTo(highlighter);
    }

    /// <summary>
    /// Runs again after each tap that did not count, not just once per step.
    /// </summary>
    private void FocusTo(IHighlighter highlighter)
    {
        highlightPresenter.FocusTo(highlighter);
        cameraPresenter.FocusTo(highlighter);
        cameraPresenter.DisableCamera();
    }

    private void TryComplete()
    {
        // No condition means that the first tap is enough. When one is given and not yet met, the
        // finger and camera are set on the same object again and the step goes on.
        if (condition is null or { IsAvailable: true })
            Complete();
        else
            FocusTo(_highlighter!);
    }

    private void CompleteIfMoot(bool value)
    {
        if (value)
            Complete();
    }
}

/// <summary>
/// Passes no isMoot to the base step, so it waits for a tap. The dialog is there before the
/// pointing starts, and is disposed after the overlay and camera have been released.
/// </summary>
public sealed class FingerFocusScenarioComponentWithDialog(
    string focusKey,
    DialogBuildConfig dialogBuildConfig,
    ContainerHighlighterObjects container,
    HighlightPresenter highlightPresenter,
    CameraPresenter cameraPresenter,
    DialogFactory dialogFactory,
    UnitLogic? condition = null) : FingerFocusScenarioComponent(focusKey, container, highlightPresenter, cameraPresenter, condition)
{
    private DialogModel _dialogModel = null!;

    protected override void OnExecute()
    {
        _dialogModel = dialogFactory.Create(dialogBuildConfig, autoHide: true, isActiveBackground: false);
        _dialogModel.OnClick();
        base.OnExecute();
    }

    protected override void OnComplete()
    {
        base.OnComplete();
        _dialogModel.Dispose();
    }
}

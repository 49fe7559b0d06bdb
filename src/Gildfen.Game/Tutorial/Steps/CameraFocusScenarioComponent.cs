using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Highlights;

namespace Gildfen.Game.Tutorial.Steps;

/// <summary>Follows an object for some seconds of game time, while the overlay keeps the player's hands off.</summary>
public sealed class CameraFocusScenarioComponent(
    string key,
    float time,
    float zoomScale,
    CameraPresenter cameraPresenter,
    ContainerHighlighterObjects container,
    HighlightPresenter highlightPresenter) : ScenarioComponent
{
    public const float CloseUp = 0.1f;

    protected override void OnExecute()
    {
        highlightPresenter.SetActive(true);
        cameraPresenter.FocusTo(container.Require(key), Complete, time, zoomScale);
    }

    protected override void OnComplete() => highlightPresenter.SetActive(false);
}

/// <summary>Follows an object while a dialog is shown. The time alone ends it, and it advances the dialog once as it does.</summary>
public sealed class CameraFocusScenarioComponentWithDialog(
    string keyFocus,
    DialogBuildConfig dialogBuildConfig,
    float time,
    CameraPresenter cameraPresenter,
    ContainerHighlighterObjects container,
    DialogFactory dialogFactory) : ScenarioComponent
{
    private DialogModel _dialogModel = null!;

    protected override void OnExecute()
    {
        _dialogModel = dialogFactory.Create(dialogBuildConfig, autoHide: true, isActiveBackground: true);
        _dialogModel.OnClick();
        var focusable = container.Require(keyFocus, nameof(keyFocus));

        // Before the follow, which without any time is over when it returns.
        cameraPresenter.DisableCamera();
        cameraPresenter.FocusTo(focusable, Complete, time, CameraFocusScenarioComponent.CloseUp);
    }

    protected override void OnComplete()
    {
        _dialogModel.OnClick();
        cameraPresenter.EnableCamera();
    }
}

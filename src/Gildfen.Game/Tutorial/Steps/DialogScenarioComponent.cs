using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Tutorial.Steps;

public sealed class DialogScenarioComponent(
    DialogBuildConfig dialogBuildConfig, DialogFactory dialogFactory, IRaycastService raycastService)
    : ScenarioComponent, IRaycastable
{
    private IDialogModel _dialogModel = null!;

    protected override void OnExecute()
    {
        // A press on the yard that began before the dialog came up must not open a page behind it.
        raycastService.SetRaycastTarget(this);
        _dialogModel = dialogFactory.Create(dialogBuildConfig, autoHide: true, isActiveBackground: true);
        _dialogModel.OnDispose += Complete;
        _dialogModel.OnClick();
    }

    protected override void OnComplete() => raycastService.RemoveRaycastTarget();

    protected override void OnDispose() => _dialogModel.OnDispose -= Complete;
}

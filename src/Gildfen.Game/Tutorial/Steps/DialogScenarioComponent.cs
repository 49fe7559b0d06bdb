using Gildfen.Game.Tutorial.Dialogs;

namespace Gildfen.Game.Tutorial.Steps;

public sealed class DialogScenarioComponent(DialogBuildConfig dialogBuildConfig, DialogFactory dialogFactory) : ScenarioComponent
{
    private IDialogModel _dialogModel = null!;

    protected override void OnExecute()
    {
        _dialogModel = dialogFactory.Create(dialogBuildConfig, autoHide: true, isActiveBackground: true);
        _dialogModel.OnDispose += Complete;
        _dialogModel.OnClick();
    }

    protected override void OnDispose() => _dialogModel.OnDispose -= Complete;
}

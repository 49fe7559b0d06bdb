using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Parameters;
using Gildfen.Game.Startup;

namespace Gildfen.Game.Tutorial;

public sealed class FTUEScenarioInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        if (!container.Resolve<FtueParameter>().IsActive)
            SwitchOnWhatTheTutorialWould(container.Resolve<GlobalParameters>());
    }

    private static void SwitchOnWhatTheTutorialWould(GlobalParameters parameters)
    {
        parameters.GetParameter<ShowMainUiParameter>().SetValue(true);
        parameters.GetParameter<CanDefectGlobalParameter>().SetValue(true);
        parameters.GetParameter<CanGenerateCopsGlobalParameter>().SetValue(true);
    }
}

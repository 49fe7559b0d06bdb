/*
 * Puts the tutorial into the container, or leaves it out when FtueParameter is not active. Without
 * the tutorial it only sets three parameters to true and binds nothing. With it, the library and
 * factory are bound first, then the main scenario block is initialized, and Bootstrap comes last.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Company;
using Gildfen.Game.Startup;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Tutorial.Story;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Tutorial;

public sealed class FTUEScenarioInstaller : Component, IInstaller
{
    public required WorkshopConfiguration WorkshopPrint { get; init; }
    public required WorkshopConfiguration WorkshopCut { get; init; }
    public required WorkshopConfiguration WorkshopCard { get; init; }
    public required WorkshopConfiguration WorkshopDoc { get; init; }
    public required WarehouseConfigSO OutputCutWarehouse { get; init; }
    public required ClipPlayer CarBossAnimation { get; init; }
    public required InputNameView InputNameView { get; init; }

    public void InstallBindings(Container container)
    {
        var requirement = new FtueRequirement(container, this);
        if (!container.Resolve<FtueParameter>().IsActive)
        {
            requirement.ShowMainUiParameter.SetValue(true);
            requirement.CanDefectGlobalParameter.SetValue(true);
            requirement.CanGenerateCopsGlobalParameter.SetValue(true);
            return;
        }

        container.Bind<ScenarioLibrary>().Eager();
        container.Bind<ScenarioFactory>().WithArguments(container.Create<CreatorInDiContainer>()).Eager();
        container.Create<ScenarioBlockMain>(requirement).Initialize();
        // Bootstrap's constructor takes the scenarios from the library at once, so the steps above
        // must come first. From then on it waits for the offline window to close, or for a call to
        // Run.
        container.BindInstance(container.Create<Bootstrap>());
    }
}

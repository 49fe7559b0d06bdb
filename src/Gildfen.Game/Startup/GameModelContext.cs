/*
 * Initialize fills the container with the game's services and models in a fixed order: shared
 * services first, then warehouses, resource transitions, workshops, suppliers, plantation, fields
 * and transport. It then starts loading the UI and location scenes, and goes on to bind
 * achievements, quests, orders and the rest. Most lines only bind, but a few resolve at once, so a
 * line that moves up may ask for something not yet bound.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Game.Analytics;
using Gildfen.Game.Boosters;
using Gildfen.Game.Cctv;
using Gildfen.Game.Checkers;
using Gildfen.Game.Cops;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Lawn;
using Gildfen.Game.Metrics;
using Gildfen.Game.Offline;
using Gildfen.Game.Orders;
using Gildfen.Game.Plantation;
using Gildfen.Game.Pointers;
using Gildfen.Game.Quests;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Startup;

/// <summary>
/// The composition root. Each step may resolve what the steps before it bound. The container is built by now, so a
/// binding made here creates nothing until something resolves it.
/// </summary>
public sealed class GameModelContext(ScenesConfig scenesConfig, Container container) : IInitializable
{
    private const string ResourcesPath = "Configs/ResourcesConfigs";

    public void Initialize()
    {
        container.Bind<ICreator, CreatorInDiContainer>();
        container.Bind<ResourceConfigsDictProvider>().WithArguments(ResourcesPath);
        container.Bind<PlayerResourcesContext>().WithInterfaces();
        // Binding alone creates nothing, so this call builds the player's resources now, from the
        // bindings above it, instead of at the first later request.
        container.Resolve<PlayerResourcesContext>();
        container.BindInstance(new ContextDictionary());
        container.Bind<UnitLogicFactory>();
        container.Bind<CommonUIContext>();
        // The config is fetched from the asset library here and bound as a finished instance, so a
        // failure to fetch it stops Initialize at this line.
        container.BindInstance(container.Resolve<AssetLibrary>().Get<VFXConfig>(VFXConfig.Path));
        container.Bind<IVFXService, VFXService>();

        container.Install<AnalyticsInstaller>();
        new TimeServiceInstaller().Bind(container);
        container.Bind<ReferenceNavigationModel>();

        container.Install<WarehouseModelsInstaller>();
        // Placed between the warehouses and the workshops so that the installers after it can
        // already resolve a transition.
        BindResourceTransitions();
        container.Install<WorkshopModelsInstaller>();
        container.Install<SuppliersContextInstaller>();
        container.Install<PlantationModelsInstaller>();
        BindFieldsModel();
        container.Install<TransportSystemModelsInstaller>();
        container.Bind<StartService>();
        container.Install<StatisticsInstaller>();

        // This returns at once: what is bound below still exists before the first main scene installs.
        container.Resolve<SceneLoadCommand>().LoadMainScenes([scenesConfig.UIScene, .. scenesConfig.LocationScenes]);

        // The quest library is looked up before either installer runs, and is passed to the quest
        // installer as an argument instead of through the container. This happens after scene
        // loading has started, so it must stay in this synchronous run: an await before it would
        // let a scene install without these bindings.
        BindAchievementsAndQuests();
        container.Install<OrdersSystemInstaller>();
        container.Install<BoostersInstaller>();
        container.Install<CCTVInstaller>();
        container.Bind<ContainerHighlighterObjects>();
        container.Install<OfflineContextInstaller>();
    }

    private void BindResourceTransitions()
    {
        container.Bind<ProductionResourcesTransition>();
        container.Bind<WorkshopDecorResourceTransaction>();
        container.Bind<PlantationResourceTransition>();
        container.Bind<BoosterResourcesTransition>();
        container.Bind<OrderResourceTransition>();
        container.Bind<FtueResourcetTransition>();
    }

    private void BindFieldsModel() => FieldModelInstaller.Install(container);

    private void BindAchievementsAndQuests()
    {
        var library = QuestSystemInstaller.FindLibrary(container.Resolve<AssetProvider>());
        container.Install<AchievementsContainerInstaller>();
        new QuestSystemInstaller().InstallBindings(container, library);
    }
}

/*
 * Gives the tutorial scenarios one place to reach the models, services, parameters and scene
 * objects they work on. The game's objects are resolved from the container at each read and not
 * cached here, while the name view and the car's clip come from the installer settings. Workshops
 * are found by the configurations in those settings, and machines by their position in a workshop.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Game.Company;
using Gildfen.Game.Economy;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Parameters;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Ui;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Analytics;

namespace Gildfen.Game.Tutorial.Story;

/// <summary>Everything in the game that the tutorial touches.</summary>
public sealed class FtueRequirement
{
    private readonly Container _container;
    private readonly FTUEScenarioInstaller _settings;

    public FtueRequirement(Container container, FTUEScenarioInstaller settings)
    {
        _container = container;
        _settings = settings;
        // Reads the car through _settings, so it has to come after the assignment. The car then
        // stays hidden until a scenario calls DriveBossCarIn.
        HideBossCar();
    }

    public WorkshopModel PrintWorkshop => Workshop(_settings.WorkshopPrint);
    public WorkshopModel CutWorkshop => Workshop(_settings.WorkshopCut);
    public WorkshopModel CardWorkshop => Workshop(_settings.WorkshopCard);
    public WorkshopModel DocWorkshop => Workshop(_settings.WorkshopDoc);
    /// <summary>
    /// Index 0 is the workshop's first machine, so the order of ProductionModels matters to the
    /// story.
    /// </summary>
    public ProductionModel Print1 => PrintWorkshop.ProductionModels[0];
    public ProductionModel Cut1 => CutWorkshop.ProductionModels[0];
    /// <summary>
    /// Index 1 is the second machine; with fewer than two in the workshop this read throws.
    /// </summary>
    public ProductionModel Doc2 => DocWorkshop.ProductionModels[1];
    public PlantationModel Plantation => _container.Resolve<PlantationContext>().Model;
    public IWarehouseService FinalWarehouseService => _container.Resolve<FinalWarehouseService>().WarehouseService;

    /// <summary>
    /// Goes through the warehouse dictionary with the configured key, as this is one warehouse
    /// among several, unlike the final one, which has a type of its own.
    /// </summary>
    public IWarehouseService OutputCutWarehouseService =>
        _container.Resolve<WarehouseDictionary>().GetItem(_settings.OutputCutWarehouse).WarehouseService;

    public OrderSlot ManualOrderSlot => _container.Resolve<MainOrderContainer>().ManualOrderSlot;
    public AdsTicketsGlobalParameter AdsTicketsGlobalParameter => Parameters.GetParameter<AdsTicketsGlobalParameter>();
    public CanDefectGlobalParameter CanDefectGlobalParameter => Parameters.GetParameter<CanDefectGlobalParameter>();
    public CanGenerateCopsGlobalParameter CanGenerateCopsGlobalParameter => Parameters.GetParameter<CanGenerateCopsGlobalParameter>();
    public CompleteFtueGlobalParameter CompleteFtueGlobalParameter => Parameters.GetParameter<CompleteFtueGlobalParameter>();
    public ShowMainUiParameter ShowMainUiParameter => Parameters.GetParameter<ShowMainUiParameter>();
    public CommonUIService CommonUIService => _container.Resolve<CommonUIContext>().CommonUIService;
    public IEventsService EventsService => _container.Resolve<IEventsService>();
    public PlayerResourcesContext PlayerResourcesContext => _container.Resolve<PlayerResourcesContext>();
    public GeneralSupplierModel GeneralSupplierModel => _container.Resolve<GeneralSupplierModel>();
    public InputNameView InputNameView => _settings.InputNameView;
    public ClipPlayer CarBossAnimation => _settings.CarBossAnimation;

    private GlobalParameters Parameters => _container.Resolve<GlobalParameters>();

    public void DriveBossCarIn()
    {
        // The object is switched on first, because the constructor or an earlier HideBossCar has
        // switched it off.
        CarBossAnimation.GameObject.SetActive(true);
        CarBossAnimation.Play();
    }

    public void HideBossCar() => CarBossAnimation.GameObject.SetActive(false);

    /// <summary>
    /// Runs the lookup again at each read. Code that needs the same workshop several times can keep
    /// the returned model in a local, as Teasers does.
    /// </summary>
    private WorkshopModel Workshop(WorkshopConfiguration config) => _container.Resolve<WorkshopDictionary>().GetItem(config).Model;
}

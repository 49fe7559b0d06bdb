/*
 * Looks up, when injected, the machine that belongs to the place's config, and opens the
 * production page with itself as the window's context. Both properties are null until Construct
 * has run, so neither WorkshopModel nor OpenWindow is of use before then.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Ui;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Production.Views;

/// <summary>Makes a machine's place tappable, bought or not.</summary>
public sealed class ProductionTrigger : ShopTrigger, IRaycastable, IWorkshopModelOwner, IWindowTrigger
{
    public ProductionConfig ProductionConfig { get; private set; } = null!;

    public ProductionModel ProductionModel { get; private set; } = null!;

    public WorkshopModel WorkshopModel => ProductionModel.WorkshopModel;

    [Inject]
    public void Construct(ProductionDictionary productions, ProductionConfig config)
    {
        ProductionConfig = config;
        ProductionModel = productions.GetItem(config).ProductionModel;
    }

    public void OpenWindow(CommonUIService service) => new OpenProductionPageCommand(service).TryOpen(new WindowContext(this));
}

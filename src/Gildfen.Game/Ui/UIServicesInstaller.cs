/*
 * Registers the UI in the container: the root layouts set on this component, the services that
 * build layouts, the windows and the services that run them. InstallBindings mixes two kinds of
 * registration, types named for the container to make and objects that exist as soon as their line
 * has run. The windows and CommonUIService are of the second kind, so the order of the lines
 * matters.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Cctv;
using Gildfen.Game.Hud;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Offline;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Plantation.Pages;
using Gildfen.Game.Production.Carousel;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Settings;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Ui;

public sealed class UIServicesInstaller : Component, IInstaller
{
    public required MainRootLayout MainRoot { get; init; }
    public required CommonRootLayout CommonRoot { get; init; }
    public required CommonRootLayoutWithBackground CommonRootWithBackground { get; init; }
    public required PopupRootLayout PopupRoot { get; init; }
    public required VFXRootLayout VfxRootLayout { get; init; }
    public required PhoneRootLayout PhoneRoot { get; init; }
    public required BlockClickLayout BlockClickLayout { get; init; }

    public void InstallBindings(Container container)
    {
        container.Bind<ICreator, CreatorInDiContainer>().Eager();
        container.BindInstance(MainRoot);
        container.BindInstance(CommonRoot);
        container.BindInstance(CommonRootWithBackground);
        container.BindInstance(PopupRoot);
        container.BindInstance(VfxRootLayout);
        container.BindInstance(PhoneRoot);
        container.BindInstance(BlockClickLayout);

        container.Bind<ILayoutBuilderService, LayoutBuilderService>();
        container.Bind<LayoutFactory>().Eager();
        // CreateWindows runs here and not at a later resolve, so whatever a window takes from the
        // container while it is built must be bound above. The windows are bound together as one
        // list; a new window joins by an entry in that list.
        container.BindInstance(CreateWindows(container));
        // Created on the spot, after the window list, so that the list is already bound when this
        // constructor runs.
        container.BindInstance(container.Create<CommonUIService>()).WithInterfaces();
        container.Bind<CloseOnEscape>().WithInterfaces();

        container.Bind<ContainerAppearingAnimLayouts>();
        // The main window's layout is looked up in the tree under MainRoot, not created like the
        // windows above, so it has to be placed there beforehand.
        container.BindInstance(MainRoot.GameObject.GetInTree<MainWindowLayout>());
        container.Bind<MainWindowService>().Eager();
    }

    /// <summary>Each of these builds its content at once, hidden.</summary>
    private static List<CommonWindow> CreateWindows(Container container) =>
    [
        container.Create<ProductionUpgradeFactory>(),
        container.Create<PlantationPageFactory>(),
        container.Create<OrderPageFactory>(),
        container.Create<CCTVFactory>(),
        container.Create<SettingsPageFactory>(),
        container.Create<CranePopupFactory>(),
        container.Create<VipPopupFactory>(),
        container.Create<CoffeePopupFactory>(),
        container.Create<WorkshopPageFactory>(),
        container.Create<WorkshopBuyPageFactory>(),
        container.Create<ProductionPageFactory>(),
        container.Create<WarehousePageFactory>(),
        container.Create<SuppliersPageFactory>(),
        container.Create<SuppliersBuyPageFactory>(),
        container.Create<OfflineWindowtFactory>(),
        container.Create<FieldsUpgradeFactory>(),
    ];
}

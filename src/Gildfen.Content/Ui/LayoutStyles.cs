/*
 * Registers a single styles config in the asset library, pairing each style name with a template
 * for one page, window or list item. AddTo fills the table, and Of turns a build method into a
 * Style. The table holds functions rather than built pages, and those that need the library
 * capture it in a lambda.
 */
using Gildfen.Content.BoosterViews;
using Gildfen.Content.Cctv;
using Gildfen.Content.Customers;
using Gildfen.Content.Lawn;
using Gildfen.Content.Offline;
using Gildfen.Content.Plantation;
using Gildfen.Content.Production;
using Gildfen.Content.Settings;
using Gildfen.Content.Supplies;
using Gildfen.Content.Warehouses;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Modules.Layouts;

namespace Gildfen.Content.Ui;

/// <summary>Every layout that the game builds by its class and the name of a style.</summary>
internal static class LayoutStyles
{
    /// <summary>
    /// Both the last part of the asset path and the config's own name, so the two cannot differ.
    /// </summary>
    private const string Name = "Windows";

    public static void AddTo(AssetLibrary assets) => assets.Add($"{LayoutFactory.PathToStylesConfigs}/{Name}", new LayoutStylesConfig(Name,
    [
        Of(WorkshopPages.WorkshopPage),
        Of(WorkshopPages.BuyPage),
        Of(MachinePage.Build),
        Of(MachinePage.BuildShopItem),
        Of(MachineCarousel.Build),
        Of(MachineCarousel.BuildItem),
        Of(PlantationPage.Build),
        Of(LawnPage.Build),
        Of(WarehousePage.Build),
        Of(() => OrderWindow.Build(assets)),
        Of(() => CctvWindow.Build(assets), "CCTV"),
        Of(() => CameraPage.Build(assets)),
        Of(() => SuppliersPages.OrdersPage(assets)),
        Of(SuppliersPages.BuyPage, SuppliersBuyPageFactory.Style),
        Of(BoosterPopups.Crane, "Crane"),
        Of(BoosterPopups.Vip, "Vip"),
        Of(BoosterPopups.Coffee, "Coffee"),
        Of(OfflineWindow.Build),
    ]));

    /// <summary>
    /// Any builder whose return type derives from Component fits, and the template yields the
    /// object that component sits on.
    /// </summary>
    public static Style Of(Func<Component> build, string name = "Default", int poolSize = 0) =>
        new(name, new Template(() => build().GameObject), poolSize);
}

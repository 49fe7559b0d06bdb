/*
 * Lays out the two docked pages for the suppliers: one sells them, the other takes orders with a
 * card for each supplier. Each page passes its widgets to a view component and gets an
 * ObjectContext with the matching installer. OrdersPage builds its cards through SupplierRow and
 * gives the same array to the page and to its view.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Upgrades;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Supplies;

internal static class SuppliersPages
{
    /// <summary>
    /// The Out calls catch each widget while the arguments are evaluated, so they are all set by
    /// the time As reads them; the page itself is caught for its Title.
    /// </summary>
    public static SuppliersBuyPageView BuyPage() => Page.Docked("", Theme.Orange,
            Picture(height: Theme.RowWidth * 2 / 3).Out(out var picture),
            Paragraph().Centered().Out(out var about),
            Row(0, PriceButton().Sized(240, 70).Out(out var buy)).Aligned(along: Align.Center).Padded(new Insets(0, 4)))
        .Called("Suppliers for sale")
        .Out(out var page)
        .As(new SuppliersBuyPageView { Title = page.Title, Description = about, Image = picture, BuyButton = buy })
        .With(new ObjectContext(), new SuppliersBuyPageInstaller());

    public static SuppliersPageView OrdersPage(AssetLibrary assets)
    {
        var config = assets.FindAll<SuppliersConfigSo>(SuppliersConfigSo.Folder).First();
        // Take drops upgrade configs beyond the number of suppliers: 5 configs and 3 suppliers
        // give 3 cards. ToArray is needed because the rows are used twice, and a lazy query would
        // build a second set that is not on the page.
        var rows = config.ConfigForDelivery.UpgradeConfigs.Take(config.Supplier.Count).Select(SupplierRow).ToArray();
        var about = Paragraph();
        return Page.Docked(config.Name, Theme.Orange, [about, .. rows])
            .As(new SuppliersPageView { About = about, SupplierLayouts = rows })
            .With(new ObjectContext(), new SuppliersPageInstaller());
    }

    private static SupplierLayout SupplierRow(UpgradeConfig shelves)
    {
        var heading = Row(8,
            Text("", 20).Out(out var name),
            Text("", 20).Colored(Theme.Orange.Darker(0.15f)).Out(out var size),
            Spacer(),
            Bar(Theme.Green, height: 24).Sized(width: 140).Holding(Notice("Nothing ordered").Out(out var noOrder)).Out(out var countdown));
        var price = Amount().Sized(width: 88);
        var controls = Row(10, Slider(Theme.Orange).Flexible().Out(out var slider), price);
        // Without a DependencyProduction the caption is empty.
        var locked = Row(6, Icon("Icons/lock", 26), Caption(shelves.DependencyProduction?.GetHint() ?? ""));
        return Card(Icon(size: 64).Out(out var icon), Lines(heading, controls, locked)).As(new SupplierLayout
        {
            Slider = slider,
            ResourceNum = size,
            ResourceCost = price.TextResource,
            Image = icon,
            ResourceName = name,
            TimeProgress = countdown,
            NoOrder = noOrder.GameObject,
            SliderContainer = controls.GameObject,
            TextContainer = locked.GameObject,
        });
    }
}

/*
 * Builds the docked warehouse page, with a description above a column of slot cards. The upgrade
 * controls come first, because each card takes its own as an extra. The same column then carries
 * two views, one over the slots and one over the upgrades, and the installer gets the finished
 * page view.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Game.Warehouses.Pages;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Warehouses;

/// <summary>A card for each slot. A slot and its upgrade have the same index, so they share the card.</summary>
internal static class WarehousePage
{
    public static WarehousePageView Build()
    {
        // ToArray matters: a lazy sequence would run again for the buttons view and give it
        // controls that are on no card.
        var upgrades = Enumerable.Range(0, AttributeButtonsView.RowCount).Select(_ => Upgrade()).ToArray();
        var slots = upgrades.Select(upgrade => WarehouseSlots.Row(upgrade)).ToArray();
        var list = Column(AttributePanel.CardGap, slots).As(new WarehouseSlotListView { Views = slots });
        var page = Page.Docked("", Theme.Orange, Paragraph().Out(out var description), list);
        var view = new WarehousePageView
        {
            Title = page.Title,
            Description = description,
            WarehouseSlotViews = list,
            AttributeButtonsView = list.As(new AttributeButtonsView { Views = upgrades }),
        };
        return page.Called("Warehouse").As(view).With(new ObjectContext(), new WarehousePageInstaller { View = view });
    }

    private static ImproveButtonView Upgrade()
    {
        var (gain, button) = (Text().Centered().Sized(width: 40), UpgradeButton().Sized(132, 62));
        return Row(8, gain, button)
            .As(new ImproveButtonView { ButtonImprove = button, PropertyView = gain.As(new PropertyView { Text = gain }) });
    }
}

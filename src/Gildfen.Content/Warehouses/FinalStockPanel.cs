/*
 * Builds the panel for the final warehouse's stock: a divider, a heading with an amount, and three
 * slot tiles in a row. Build makes the tiles first, because both the row and its list view need
 * the same three objects. The order view then takes that list and the amount from the heading, and
 * goes to the installer once it is complete.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Warehouses.Pages;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Warehouses;

/// <summary>The final warehouse's three slots side by side, under what their stock is worth.</summary>
internal static class FinalStockPanel
{
    /// <summary>
    /// It separates the tiles and also enters their width in Tile, so three tiles and two gaps of 7
    /// add up to Theme.RowWidth.
    /// </summary>
    private const float Gap = 7;

    public static WarehouseOrderView Build()
    {
        WarehouseSlotView[] tiles = [Tile(), Tile(), Tile()];
        var slots = Row(Gap, tiles).As(new WarehouseSlotListView { Views = tiles });
        var heading = Row(6, Text("In stock").Flexible(), Caption("Worth about"), Amount().Out(out var worth)).Padded(new Insets(4, 0));
        var view = Column(6, Divider(), heading, slots).As(new WarehouseOrderView { WarehouseSlotViews = slots, EstimatedCost = worth });
        return view.With(new ObjectContext(), new WarehouseCalculatorInstaller { View = view });
    }

    private static WarehouseSlotView Tile()
    {
        var (icon, name, bar) = (Icon(size: 30), Text(size: Theme.SmallSize), Bar(Theme.Orange, 24));
        // Starts hidden and has the bar's 24, so a tile can show one in place of the other. Its
        // caption is fixed, so the view below gets no LockText.
        var locked = Row(4, Icon("Icons/lock", 20), Caption("Not yet")).Aligned(along: Align.Center).Sized(height: 24).Hidden();
        return Column(4, Row(4, icon, name).Aligned(along: Align.Center), bar, locked)
            .OnCard()
            .Padded(new Insets(8, 6, 8, 12))
            .Sized(width: (Theme.RowWidth - 2 * Gap) / 3)
            .As(new WarehouseSlotView
            {
                ResourceIcon = icon,
                ResourceName = name,
                LockTextRoot = locked.GameObject,
                SliderRoot = bar.GameObject,
                ProgressBar = bar,
                EnabledResourceColor = Theme.Ink,
                DisableResourceColor = Theme.Grey,
            });
    }
}

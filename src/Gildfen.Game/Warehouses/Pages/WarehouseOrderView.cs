using Gildfen.Engine.Assets;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Warehouses.Pages;

/// <summary>What there is to sell, and about what it would fetch.</summary>
public sealed class WarehouseOrderView : Layout
{
    public required WarehouseSlotListView WarehouseSlotViews { get; init; }
    public required ResourceLayout EstimatedCost { get; init; }

    public void UpdateCostEstimated(Sprite currency, double cost)
    {
        EstimatedCost.SetIcon(currency);
        EstimatedCost.SetText(cost.FormatBigNum());
    }
}

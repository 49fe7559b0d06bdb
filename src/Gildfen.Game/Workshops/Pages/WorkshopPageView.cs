using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Displays;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Workshops.Pages;

public sealed class WorkshopPageView : Layout
{
    public required Graphic Header { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required ButtonListBuyProductionList BuyProductionListView { get; init; }
    public required AttributeListView AttributeView { get; init; }
    public required AttributeButtonsView AttributeButtonsView { get; init; }
}

public sealed class ButtonListBuyProductionList : ContainerLayout<RoomButtonView>
{
    /// <summary>The rows of the page, and so the most machines that a workshop may have.</summary>
    public const int RowCount = 2;
}

/*
 * Holds the parts of the buy page that WorkshopUiPresenter fills in; its one button carries both
 * the price and the purchase.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Workshops.Pages;

public sealed class WorkshopBuyPageView : Layout
{
    public required Graphic Header { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Image Image { get; init; }
    public required ButtonWithResource BuyButton { get; init; }
}

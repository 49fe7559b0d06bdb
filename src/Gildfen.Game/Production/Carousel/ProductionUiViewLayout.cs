/*
 * Gathers the parts of the carousel window that the view model and its adapters fill, scroll and
 * listen to; it has no behaviour of its own.
 */
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Carousel;

public sealed class ProductionUiViewLayout : Layout
{
    public required Graphic Header { get; init; }
    public required Label HeaderText { get; init; }
    public required ProductionSwitcherLayout Switcher { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Takes the pages, side by side.</summary>
    public required Layout Content { get; init; }
}

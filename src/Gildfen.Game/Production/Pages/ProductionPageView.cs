/*
 * Holds the parts of a machine's page: its presenter fills the header, texts and process view, and
 * its installer hooks the carousel button.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Pages;

public sealed class ProductionPageView : Layout
{
    public required Graphic Header { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required ProductionProcessView ProcessView { get; init; }
    public required ButtonLayout CarouselButton { get; init; }
}

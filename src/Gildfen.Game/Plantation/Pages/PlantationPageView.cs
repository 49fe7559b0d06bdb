/*
 * Gathers the plantation page's widgets and gives the presenter short setters for the texts and
 * the lit beds, so that it need not reach into the labels. The factory opens the page as an
 * animated window under the common root.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Plantation.Pages;

public sealed class PlantationPageView : Layout
{
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required ProductionProcessView ProcessView { get; init; }
    public required ButtonWithResource BuyBtn { get; init; }
    public required GardenBedsLayout GardenBedsLayout { get; init; }

    public void SetTitle(string title) => Title.Text = title;

    public void SetDescription(string description) => Description.Text = description;

    public void SetGardenBedsCount(int count) => GardenBedsLayout.SetGardenBedsCount(count);
}

public sealed class PlantationPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<PlantationPageView>("Default", builder, root), IFramingWindow;

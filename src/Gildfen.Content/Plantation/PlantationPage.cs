/*
 * Builds the docked page for the plantation: description, process, a card with the garden beds and
 * the button that buys another, and the attribute list. The widgets are made first, placed on the
 * page, then passed to the view and the installer, which share them.
 */
using Gildfen.Content.Ui;
using Gildfen.Content.Yard;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;
using Gildfen.Game.Plantation.Pages;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Plantation;

internal static class PlantationPage
{
    public static PlantationPageView Build()
    {
        // One icon per bed in the yard plan, in the same order. The row and GardenBedsLayout use
        // this one array, so an index means the same bed in both.
        var icons = YardPlan.Garden.Beds.Select(_ => Icon("Icons/bed", 48)).ToArray();
        var beds = Row(4, icons).Flexible()
            .As(new GardenBedsLayout
            {
                GardenBedsImages = icons,
                SelectedColor = Color.White,
                UnSelectedColor = Theme.Ink.WithAlpha(0.16f),
            });
        var buy = PriceButton("NEW BED").Sized(132, 62).With(new FocusUiObject(FocusKeys.BuyGardenBed));
        var (description, process, panel) = (Paragraph(), AttributePanel.Process(), new AttributePanel());

        var page = Page.Docked("", Theme.Green, description, process, Card(beds, buy).Padded(new Insets(10, 8, 10, 11)), panel.List);
        var view = new PlantationPageView
        {
            Title = page.Title,
            Description = description,
            ProcessView = process,
            BuyBtn = buy,
            GardenBedsLayout = beds,
        };
        // The attribute panel bypasses the view: its list and buttons go straight to the
        // installer.
        var installer = new PlantationPageInstaller { View = view, AttributeButtonsView = panel.Buttons, AttributeListView = panel.List };
        return page.Called("Plantation").As(view).With(new ObjectContext(), installer);
    }
}

using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Game.Production.Pages;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Production;

internal static class MachinePage
{
    public static ProductionPageView Build()
    {
        var upgrades = new AttributePanel("production_upgrade_");
        var page = Page.Docked("", Theme.Blue,
            Paragraph().Out(out var description),
            AttributePanel.Process().Out(out var process),
            upgrades.List,
            Button(Theme.Blue, Icon("Icons/carousel", 32), Bright("Browse machines")).AtLeast(height: 52).Out(out var carousel));
        return page
            .Called("Machine")
            .As(new ProductionPageView
            {
                Header = page.Header,
                Title = page.Title,
                Description = description,
                ProcessView = process,
                CarouselButton = carousel,
            })
            .With(new ObjectContext())
            .With(new ProductionPageInstaller { AttributeListView = upgrades.List, AttributeButtonsView = upgrades.Buttons });
    }
}

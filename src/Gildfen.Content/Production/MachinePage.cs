/*
 * Builds the page of a single machine and the row that offers a machine for sale. Build docks
 * description, process, upgrades and a button to the carousel, then returns the view with its
 * context and installer attached. BuildShopItem stands apart and returns just a layout, with no
 * context or installer of its own.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Tutorial;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Production;

internal static class MachinePage
{
    public static ProductionPageView Build()
    {
        // One panel supplies both halves: the list is placed on the page, and the installer
        // receives the list together with its buttons.
        var upgrades = new AttributePanel(FocusKeys.MachineUpgrades);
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

    public static MachineItemLayout BuildShopItem()
    {
        // The fixed width gives the hint an edge to wrap at, so a long prerequisite grows
        // downwards instead of squeezing the name.
        var (hint, buy) = (Caption().Wrapping().Centered().Sized(width: 132), PriceButton());
        // Lock, hint, price and check mark are alternatives for one slot. The layout has no field
        // for the lock or the check, so they are reached through this switcher; keep the
        // children's order when editing.
        var states = Row(0, Icon("Icons/lock"), hint, buy, Icon("Icons/check")).As(new ChildSwitcher());
        return Card(
            Picture(height: 56).Sized(width: 84).Out(out var icon), Lines(Text().Out(out var name), Caption().Out(out var about)), states)
            .Sized(width: Theme.RowWidth)
            .As(new MachineItemLayout
            {
                Icon = icon,
                NameText = name,
                DescriptionText = about,
                PrerequisiteText = hint,
                BuyButton = buy,
                Switcher = states,
            });
    }
}

/*
 * Builds two docked pages: one that offers a workshop for sale, and one for a workshop with its
 * machines and upgrades. WorkshopPage makes a fixed row of tiles through MachineTile and gives the
 * same array to the row and to its list view. Each page is returned as its view, with a context
 * and installer attached to the same object.
 */
using Gildfen.Content.Art;
using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Workshops.Pages;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Production;

internal static class WorkshopPages
{
    /// <summary>
    /// Shared by picture, padlock and buy button, so a tile keeps its height whichever of them is
    /// showing.
    /// </summary>
    private const float TileBodyHeight = 62;

    /// <summary>
    /// Out catches the page before As is reached. The view's initialiser reads page.Header and
    /// page.Title, so the two calls cannot trade places. The picture's height is two thirds of the
    /// row width, the same 3:2 shape as the machine tiles.
    /// </summary>
    public static WorkshopBuyPageView BuyPage() => Page.Docked("", Theme.Blue,
            Picture(height: Theme.RowWidth * 2 / 3).Out(out var image),
            Paragraph().Centered().Out(out var description),
            Row(0, PriceButton().Sized(240, 70).With(new FocusUiObject(FocusKeys.BuyWorkshop)).Out(out var buy))
                .Aligned(along: Align.Center)
                .Padded(new Insets(0, 4)))
        .Called("Workshop for sale")
        .Out(out var page)
        .As(new WorkshopBuyPageView { Header = page.Header, Title = page.Title, Description = description, Image = image, BuyButton = buy })
        .With(new ObjectContext(), new WorkshopUiViewInstaller());

    public static WorkshopPageView WorkshopPage()
    {
        // The tile count is fixed by RowCount, not by how many machines a workshop has. Select
        // passes the position as the index, which keeps tile, view and focus key in step.
        var tiles = Enumerable.Range(0, ButtonListBuyProductionList.RowCount).Select(MachineTile).ToArray();
        var machines = Row(AttributePanel.CardGap, tiles).As(new ButtonListBuyProductionList { Views = tiles });
        var upgrades = new AttributePanel(FocusKeys.WorkshopUpgrades);
        var page = Page.Docked("", Theme.Blue, Paragraph().Out(out var description), machines, upgrades.List).Called("Workshop");
        return page
            .As(new WorkshopPageView
            {
                Header = page.Header,
                Title = page.Title,
                Description = description,
                BuyProductionListView = machines,
                AttributeView = upgrades.List,
                AttributeButtonsView = upgrades.Buttons,
            })
            .With(new ObjectContext(), new WorkshopUiPageInstaller());
    }

    private static RoomButtonView MachineTile(int index)
    {
        // Half as wide again as it is high: 62 gives a width of 93.
        var icon = Picture(height: TileBodyHeight).Sized(width: TileBodyHeight * 1.5f);
        // Held by the picture itself, so the check mark disappears with it.
        icon.Holding(Icon("Icons/check", 30).Pin(Anchor.BottomRight, 12, -4));
        // The padlock starts hidden next to the picture. The shared row is exposed as
        // IconContainer, so both can be hidden together when the buy button takes their place.
        var pictures = Row(0, icon, Icon("Icons/lock", TileBodyHeight).Hidden().Out(out var padlock));
        // The index is added to the base key, giving each tile a focus target of its own.
        var buy = PriceButton().Sized(160, TileBodyHeight).With(new FocusUiObject(FocusKeys.MachineTiles + index));
        return Column(5, Text().Centered().Out(out var title), Row(0, pictures, buy).Aligned(along: Align.Center))
            .InWell()
            .Padded(new Insets(10, 8, 10, 10))
            .Flexible()
            .As(new RoomButtonView
            {
                Title = title,
                Icon = icon,
                LockIcon = padlock,
                IconContainer = pictures.GameObject,
                BuyButton = buy,
                LockSprite = Sprites.Get("Icons/lock"),
            });
    }
}

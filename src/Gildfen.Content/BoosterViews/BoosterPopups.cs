/*
 * Lays out the popups in which the player accepts or refuses a booster. Each public method
 * prepares the widgets that show its reward and passes them to one shared builder, which adds the
 * title, picture, text and the two buttons. The amounts start blank and go to the
 * BoosterPopupLayout as well as into the visible page, so that filling them there changes what the
 * player sees.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Ui.Displays;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.BoosterViews;

internal static class BoosterPopups
{
    /// <summary>
    /// The number of tiles in the crane's popup, and so the largest number of different goods that
    /// it can show.
    /// </summary>
    private const int RawStoreSlots = 5;

    public static PopupLayout Crane()
    {
        // The tiles are stored in an array because they are used twice. A lazy query would create
        // a second set, and the layout would then fill tiles that are not on the page.
        ResourceLayout[] goods = [.. Enumerable.Range(0, RawStoreSlots).Select(_ => Tile())];
        const string About = "This fell off a ship. Shall we put it in the raw store before somebody misses it?";
        return Offer("Special delivery", Theme.Orange, "crane", About, goods, goods);
    }

    public static PopupLayout Coffee()
    {
        // A ResourceLayout needs an icon, but a factor such as "×2" has none to show. An icon of
        // size 0 fills the slot without taking up room.
        var factor = Row(0, Icon(size: 0).Out(out var icon), Text("×", 30), Text("", 30).Out(out var text))
            .As(new ResourceLayout { IconResource = icon, TextResource = text });
        const string About = "A double espresso for everyone. For a while, production runs twice as fast.";
        return Offer("Coffee break", Theme.Teal, "coffee", About, [factor], Icon("Icons/speed", 50), Text("Speed", 30), factor);
    }

    public static PopupLayout Vip()
    {
        var cash = Amount(size: 30);
        const string About = "He admires your work and would like to invest a little. No questions, no receipt.";
        return Offer("A generous guest", Theme.Blue, "vip", About, [cash], cash);
    }

    /// <summary>
    /// The reward is everything in the well, decoration included, while the amounts are just the
    /// widgets to be filled. Whatever is in the amounts must be in the reward too, or it is filled
    /// but not seen.
    /// </summary>
    private static PopupLayout Offer(
        string title, Color color, string name, string about, ResourceLayout[] amounts, params ReadOnlySpan<Component> reward)
    {
        var reject = Choice(Theme.Red, Bright("No, thanks", 20));
        var free = Choice(Theme.Purple, Icon("Icons/ad", 36), Bright("Free", Theme.HeadingSize));
        var page = Page
            .Popup(title, color, Picture($"Pictures/booster_{name}", 230), Paragraph(about).Centered(),
                Well(reward).Aligned(along: Align.Center))
            .WithFooter(Row(Theme.Gap, reject, free.Flexible()))
            .With(new BoosterPopupLayout { Resources = amounts, RejectButton = reject, FreeButton = free });
        // The two layouts sit on different objects: the PopupLayout on this outer column, the
        // BoosterPopupLayout on the page inside it.
        return Column(0, page).As(new PopupLayout());
    }

    // Either choice closes the popup, so a booster cannot be taken twice.
    private static CloseButtonLayout Choice(Color color, params ReadOnlySpan<Component> content) =>
        ButtonFace(content).Slab(new CloseButtonLayout(), color);

    private static ResourceLayout Tile() => Column(2, Picture(height: 46).Out(out var icon), Text().Centered().Out(out var amount))
        .Sized(width: 62)
        .As(new ResourceLayout { IconResource = icon, TextResource = amount });
}

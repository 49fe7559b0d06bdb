/*
 * Builds the window in which the player looks through customers' orders and accepts them. It
 * stacks an offer, a wait, a message for when there is nothing to sell, and the stock panel; the
 * first three go to ManualOrderLayout, through which they can be switched. The helper methods each
 * build one part and return it as the type the layout needs, with the labels and buttons that
 * change at run time already filled in. Build then attaches the installer, which carries the
 * finished layout and the skip configuration.
 */
using Gildfen.Content.Ui;
using Gildfen.Content.Warehouses;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Displays;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Customers;

internal static class OrderWindow
{
    // The offer and the wait are equally tall, so that the window stands still when one gives way to the other.
    private const float LookHeight = 374;
    /// <summary>
    /// The card that says the truck is coming has this height too, so it can take the place of the
    /// buttons without shifting the rest.
    /// </summary>
    private const float ButtonHeight = 68;

    /// <summary>
    /// The bubble and its tail share this colour, so that they look like one shape.
    /// </summary>
    private static readonly Color Speech = Color.Hex(0xD9EEFB);

    public static ManualOrderLayout Build(AssetLibrary assets)
    {
        // The switcher is made before the offer, because it sits inside the offer's column and the
        // layout also needs it directly.
        var switcher = Switcher();
        var (offer, waiting) = (Offer(switcher), Waiting());
        var nothing = BossSays("Nobody has your number yet. Buy a machine that makes something worth selling, and they'll call.");
        // The message is outside both the offer and the wait and has no fixed height, so the
        // window may change size when it is shown.
        var layout = Page.Docked("Orders", Theme.Orange, offer, waiting, nothing, FinalStockPanel.Build()).As(new ManualOrderLayout
        {
            MainOrderView = offer,
            CharacterSwitcherLayout = switcher,
            WaitingMainOrderView = waiting,
            NothingToSell = nothing.GameObject,
        });
        var skipConfig = assets.Get<OrderSkipConfig>(OrderSkipConfig.Path);
        return layout.With(new ObjectContext(), new OrderLayoutInstaller { Layout = layout, SkipConfig = skipConfig });
    }

    private static MainOrderView Offer(CharacterSwitcherLayout switcher)
    {
        var customer = Row(16,
            Stage(Picture(height: 198).Sized(width: 132).Out(out var figure)),
            Column(8,
                Heading().Sized(height: 30).Out(out var name),
                Bubble(Paragraph().Colored(Theme.Ink).Out(out var message)).Flexible(),
                switcher).Flexible());
        var deal = Well(
            Side("Wants", Amount(null, Theme.HeadingSize).Out(out var goods)),
            Icon("Icons/truck", 44),
            Side("Pays", Amount(size: Theme.HeadingSize).Out(out var reward))).Padded(new Insets(14, 6));
        // The buttons and the card below occupy neighbouring places in the column. The card starts
        // hidden, so that the two don't take up room together.
        var buttons = Buttons();
        var inProgress = Card(
            Icon("Icons/truck", 44), Lines(Text("The truck is on its way"), Caption("You're paid as soon as it's loaded.")))
            .Sized(height: ButtonHeight)
            .Hidden();

        // The customer row is flexible and takes whatever height the deal and the buttons leave of
        // LookHeight.
        return Column(Theme.Gap, customer.Aligned(across: Align.Stretch).Flexible(), deal, buttons, inProgress)
            .Sized(height: LookHeight)
            .As(new MainOrderView
            {
                MainImage = figure,
                NameText = name,
                MessageText = message,
                SwitcherView = switcher,
                OrderButtons = buttons,
                InProgress = inProgress.GameObject,
                NeedOrderResource = goods,
                RewardOrderResource = [reward],
            });
    }

    private static LayoutGroup Stage(Component figure) => Column(0, figure)
        .Padded(new Insets(6, 4))
        .Aligned(along: Align.Center)
        .With(new Box { Color = Theme.Yellow.Lighter(0.55f), Corners = Theme.CardRadius });

    private static LayoutGroup Bubble(Label speech)
    {
        // A 20 by 20 square turned by 45 degrees stands on its corner, about 28 across, and its
        // left part sticks out of the bubble as a tail.
        var tail = New(new Box { Color = Speech, Corners = 3 }).Sized(20, 20).Pin(Anchor.TopLeft, -8, -20);
        tail.Transform.LocalRotation = Rotations.Euler(0, 0, 45);
        // This changes the label passed in, so every bubble has the same text size whatever the
        // caller set.
        speech.FontSize = Theme.TextSize;
        return Column(0, tail, speech)
            .With(new Box { Color = Speech, Corners = Theme.CardRadius })
            .Padded(new Insets(16, 8, 12, 8))
            .Aligned(along: Align.Center);
    }

    /// <summary>
    /// The fixed width keeps the truck icon midway between the two sides, however long the amounts
    /// are.
    /// </summary>
    private static LayoutGroup Side(string caption, ResourceLayout amount) =>
        Column(0, Caption(caption), amount).Aligned(across: Align.Center).Sized(width: 166);

    private static OrderButtonsGroup Buttons()
    {
        var accept = PriceButton("DEAL").Sized(234, ButtonHeight);
        var doubled = AdPriceButton("DOUBLE").Sized(184, ButtonHeight).With(new FocusUiObject(FocusKeys.AcceptDoubled));
        // The tag is pinned over the row and starts hidden; OrderButtonsGroup gets its object so
        // that it can be shown.
        var shortage = Tag(Theme.Red, Bright("Not enough in stock yet", Theme.SmallSize)).Pin(Anchor.Top, y: 16).Hidden();
        return Row(Theme.Gap, accept, doubled, shortage)
            .As(new OrderButtonsGroup { Accept = accept, AcceptX2 = doubled, Shortage = shortage.GameObject });
    }

    private static CharacterSwitcherLayout Switcher()
    {
        // One dot for each candidate the generator offers: taking the count from there keeps the
        // dots in step if it changes.
        Switch[] dots = [.. Enumerable.Range(0, OrderGenerator.Candidates).Select(_ => Dot())];
        var (left, right) = (IconButton("Icons/arrow_left", Theme.Orange, 46), IconButton("Icons/arrow_right", Theme.Orange, 46));
        return Row(0, [left, Spacer(), .. dots, Spacer(), right])
            .As(new CharacterSwitcherLayout { ButtonLeft = left, ButtonRight = right, Points = dots });
    }

    /// <summary>
    /// The small grey dot stays, and the larger orange mark covers it when switched on. The
    /// pressable area is 40 by 44, well beyond the 22 of the mark, so that it is easy to hit.
    /// </summary>
    private static Switch Dot()
    {
        var rest = New(new Box { Color = Theme.DarkSand, Corners = Theme.Round }).Sized(16, 16).Pin(Anchor.Center);
        var mark = New(new Box { Color = Theme.Orange, Corners = Theme.Round, Lip = 2 }).Sized(22, 22).Pin(Anchor.Center);
        return Empty(rest, mark).Sized(40, 44).Pressable(new Switch { ActiveSwitch = mark.GameObject });
    }

    /// <summary>
    /// The flexible text takes up the height left by the picture, the clock and the button, which
    /// keeps the total at LookHeight.
    /// </summary>
    private static WaitingMainOrderView Waiting() => Column(Theme.Gap,
            Picture("Pictures/lying_low", 184),
            Text("Everyone is lying low. Stock up meanwhile.").Centered().Flexible(),
            Well(Icon("Icons/clock", 36), Heading().Out(out var countdown)).Aligned(along: Align.Center),
            AdButton("CALL THEM NOW").Sized(height: ButtonHeight).With(new FocusUiObject(FocusKeys.SkipOrder)).Out(out var skip))
        .Sized(height: LookHeight)
        .As(new WaitingMainOrderView { Countdown = countdown, SkipAdButton = skip });

    /// <summary>
    /// The bubble is as tall as the portrait, 144, and fills the rest of the row's width.
    /// </summary>
    private static LayoutGroup BossSays(string message) =>
        Row(16, Icon("Portraits/boss", 144), Bubble(Paragraph(message).Colored(Theme.Ink)).Sized(height: 144).Flexible());
}

/*
 * Builds the docked page on which the player opens fields, hires and improves mowers and improves
 * sprinklers. Build makes one layout for each of these, keeps them in a FieldsWindow and shows the
 * same objects on the page, with an installer for the window. The layouts hold references to
 * labels and buttons that the small helpers below create. Many labels start empty, as their texts
 * depend on the state of the game.
 */
using Gildfen.Content.Art;
using Gildfen.Content.Ui;
using Gildfen.Content.Yard;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Ui.Buttons;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Lawn;

internal static class LawnPage
{
    private static readonly Insets CardPadding = new(10, 8, 10, 11);

    public static FieldsWindow Build()
    {
        // The layouts are made once and used twice, as the window's references and as the page's
        // contents; calling a builder again would show elements that the window does not hold.
        var window = new FieldsWindow { BushesLayout = Fields(), LawnmowerLayout = Mowers(), SprinklerLayout = Sprinklers() };
        var about = Paragraph(
            "Each mown row pays and makes a grass brick. Mowers rest while the raw store is full of bricks: the presses use them up.");
        return Page.Docked("The lawn", Theme.Green, about, window.BushesLayout, window.LawnmowerLayout, window.SprinklerLayout)
            .As(window)
            .With(new ObjectContext(), new FieldsWindowInstaller { Window = window });
    }

    private static BushesLayout Fields()
    {
        var (picture, button) = (Picture(height: 80).Sized(width: 120), Buy("NEW FIELD"));
        // The whole row is later given as BonusResource, so hiding it takes the word "rows" away
        // with the number.
        var bonus = Row(5, Gain().Out(out var more), Gain("rows"));
        // No gap between the two labels, so they read as one figure.
        var count = Row(0, Heading().Out(out var grown), Heading().Out(out var open));
        // One picture is fetched for each plot, named from 1: Fields[0] uses lawn_1. A plot added
        // to YardPlan needs its picture as well.
        return Card(picture, Lines(Caption("Rows grown"), count, bonus), button).Padded(CardPadding).As(new BushesLayout
        {
            FieldsImage = picture,
            FieldsSprites = [.. YardPlan.Lawn.Fields.Select((_, i) => Sprites.Get($"Pictures/lawn_{i + 1}"))],
            BushesCounter = grown,
            BushesOpened = open,
            BushesBonus = more,
            BonusResource = bonus.GameObject,
            UpgradeButton = button,
        });
    }

    private static LawnmowerLayout Mowers()
    {
        // Made ahead of the cards because each button goes both into its card and into the layout.
        var (hire, upgrade) = (Buy("HIRE"), Buy("UPGRADE").Repeating());
        var crew = Offer("Icons/mower", hire, Row(6, Text("Mowers"), Text().Out(out var count)), Gain("+1 mower").Out(out var oneMore));
        var time = Row(6, Text("Time"), Text().Out(out var seconds), Gain().Out(out var saved));
        // Pay assigns its out values while the card is being built, so they are ready for the
        // layout below.
        var tuning = Offer("Icons/speed", upgrade, Caption("Mowing a row"), time, Pay(out var pay, out var raise, out var bonus));
        return Column(Theme.Gap, crew, tuning).As(new LawnmowerLayout
        {
            HireButton = hire,
            CurrentQuantity = count,
            BonusQuantity = oneMore,
            UpgradeButton = upgrade,
            UpgradeCurrnetSpeed = seconds,
            UpgradeBonusSpeed = saved,
            UpgradeCurrnetIncome = pay,
            UpgradeBonusIncome = raise,
            BonusResource = bonus,
        });
    }

    private static SprinklerLayout Sprinklers()
    {
        var upgrade = Buy("UPGRADE").Repeating();
        // The same pay line as on the mower's card, here for the income from watering.
        return Offer("Icons/sprinkler", upgrade, Caption("Watering a mown row"), Pay(out var pay, out var raise, out var bonus))
            .As(new SprinklerLayout
            {
                UpgradeButton = upgrade,
                UpgradeCurrnetIncome = pay,
                UpgradeBonusIncome = raise,
                BonusResource = bonus,
            });
    }

    /// <summary>
    /// One shape for the three upgrade cards: icon, lines, button. The lines come as a span, so
    /// they must be used within the call.
    /// </summary>
    private static LayoutGroup Offer(string icon, Component button, params ReadOnlySpan<Component> lines) =>
        Card(Icon(icon, 52), Lines(lines), button).Padded(CardPadding);

    private static LayoutGroup Pay(out Label current, out Label gain, out GameObject bonus)
    {
        // The plus is a label of its own, so whoever sets gain writes the bare amount.
        var raise = Row(4, Row(0, Gain("+"), Gain().Out(out gain)), Icon("Goods/real_cash", 22));
        // Holds the plus, the amount and the icon together, so that switching it off leaves just
        // the current pay.
        bonus = raise.GameObject;
        return Row(6, Text("Pays"), Text().Out(out current), raise);
    }

    private static Label Gain(string text = "") => Text(text).Colored(Theme.Green);

    /// <summary>
    /// One size for all the page's buttons, whatever their header.
    /// </summary>
    private static ButtonWithResource Buy(string header) => PriceButton(header).Sized(132, 62);
}

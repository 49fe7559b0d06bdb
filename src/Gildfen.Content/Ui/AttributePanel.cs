using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Displays;
using Gildfen.Game.Upgrades.Panel;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Ui;

/// <summary>
/// A column of cards, one an attribute. A card is the attribute's list row, and its upgrade row lies over it, so that the
/// two read as one and the card stays when there is nothing to buy yet.
/// </summary>
public sealed class AttributePanel
{
    public const float CardHeight = 86;
    public const float CardGap = 8;

    private const float IconSize = 52;
    private const float LockSize = 34;
    private const float ButtonWidth = 132;
    private const float Margin = 10;
    private const float TextLeft = Margin + IconSize + 8;
    private const float TextRight = Margin + ButtonWidth + 6;

    /// <param name="focusKey">With its row's index added, the focus key of each upgrade button.</param>
    public AttributePanel(string? focusKey = null)
    {
        var upgrades = Enumerable.Range(0, AttributeButtonsView.RowCount).Select(_ => UpgradeOverlay()).ToArray();
        var cards = upgrades.Select(upgrade => Card(Text().Out(out var text), Caption().Out(out var about), upgrade, out var icon)
            .As(new PropertyView { Icon = icon, Text = text, Description = about })).ToArray();
        List = Column(CardGap, cards).As(new AttributeListView { Views = cards });
        Buttons = List.As(new AttributeButtonsView { Views = upgrades });
        for (var i = 0; focusKey is not null && i < upgrades.Length; i++)
            upgrades[i].ButtonImprove.With(new FocusUiObject(focusKey + i));
    }

    /// <summary>Both views are on the column's object: put either into the page.</summary>
    public AttributeListView List { get; }

    public AttributeButtonsView Buttons { get; }

    /// <summary>An icon, two lines, and a padlock that the upgrade's button hides once it lies over the card.</summary>
    private static Box Card(Component firstLine, Component secondLine, ImproveButtonView upgrade, out ImagePlus icon) =>
        New(new Box { Corners = Theme.CardRadius, Lip = 3, LipColor = Theme.DarkSand },
                Icon(size: IconSize).Pin(Anchor.Left, Margin, 1.5f).Out(out icon),
                firstLine.Fill(new Insets(TextLeft, 8, TextRight, 55)),
                secondLine.Fill(new Insets(TextLeft, 32, TextRight, 35)),
                Icon("Icons/lock", LockSize).Pin(Anchor.Right, -Margin - (ButtonWidth - LockSize) / 2, 2),
                upgrade)
            .Sized(height: CardHeight)
            .Hidden();

    /// <summary>The gain as a card's last line, and the button at its right.</summary>
    private static ImproveButtonView UpgradeOverlay()
    {
        var gain = New(new Label { FontSize = Theme.TextSize, IgnoresColorTags = true }).Fill(new Insets(TextLeft, 52, TextRight, 11));
        var button = UpgradeButton().Sized(ButtonWidth, 62).Pin(Anchor.Right, -Margin, 2);
        return Empty(gain, button).Fill()
            .As(new ImproveButtonView { ButtonImprove = button, PropertyView = gain.As(new PropertyView { Text = gain }) });
    }

    /// <summary>A cycle's bar between its input and its output.</summary>
    public static ProductionProcessView Process()
    {
        var notice = Notice();
        return Well(Side().Out(out var from), Bar(height: 28).Flexible().Holding(notice).Out(out var bar), Side().Out(out var to))
            .As(new ProductionProcessView { LeftResource = from, ProgressBar = bar, RightResource = to, Notice = notice });
    }

    private static ResourceLayout Side() =>
        Icon(size: 50).Holding(Text().Hidden().Out(out var amount)).Out(out var icon)
            .As(new ResourceLayout { IconResource = icon, TextResource = amount });
}

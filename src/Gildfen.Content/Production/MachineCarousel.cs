/*
 * Builds the interface for browsing machines: a docked page with a switcher above a horizontal
 * scroll, and the item that shows one machine. Build leaves the scroll's content empty and exposes
 * it through the layout; BuildItem makes an item separately, so items can be put there later. An
 * item stacks process, income and manager over a revenue card, a speed card and a sales pitch.
 * Both cards start from a Track, which holds the icon, texts and upgrade button they have in
 * common.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Production.Carousel;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Modules.Layouts;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Production;

internal static class MachineCarousel
{
    public static ProductionUiViewLayout Build()
    {
        // Created ahead of the page because the scroll wraps it and the returned layout refers to
        // it as well. Dragging is switched off, so a drag does not move the content.
        var content = Row(Theme.PagePadding).Aligned(across: Align.Stretch).As(new Layout());
        var page = Page.Docked("", Theme.Blue,
            Switcher().Out(out var switcher),
            Scroll(content, Orientation.Horizontal, isDraggable: false).Out(out var scroll));
        return page
            .Called("Carousel")
            .As(new ProductionUiViewLayout
            {
                Header = page.Header,
                HeaderText = page.Title,
                Switcher = switcher,
                ScrollRect = scroll,
                Content = content,
            })
            .With(new ObjectContext(), new ProductionUiViewInstaller(), new ProductionContextLayout());
    }

    public static ProductionItemLayout BuildItem()
    {
        var income = Well(Icon(size: 40).Out(out var cash), Heading().Out(out var perMinute))
            .Aligned(along: Align.Center)
            .Flexible()
            .Sized(height: 68)
            .As(new RevenueContainerLayout { ResourceIcon = cash, RevenueText = perMinute });
        // A zero gap keeps the time directly under the arrow. The column is flexible and takes the
        // room that the two fixed icons leave.
        var arrow = Column(0, Icon("Icons/arrow_right", 26), Text("", 16).Out(out var time)).Aligned(across: Align.Center).Flexible();
        var process = Row(4, Icon(size: 44).Out(out var input), arrow, Icon(size: 44).Out(out var output))
            .InWell()
            .Flexible()
            .Sized(height: 68)
            .As(new ProductionProcessContainerLayout { InputIcon = input, OutputIcon = output, TimeText = time });

        // The manager slot starts hidden but is already placed in the top row. Process and income
        // are flexible, so they share the width beside it.
        var (revenue, speed, manager) = (RevenueCard(), SpeedCard(), Manager().Hidden());
        var pitch = Paragraph().Centered().Flexible();
        return Column(AttributePanel.CardGap, Row(AttributePanel.CardGap, process, income, manager), revenue, speed, pitch)
            .Sized(width: Theme.RowWidth)
            .As(new ProductionItemLayout
            {
                RevenueContainer = income,
                ProcessContainer = process,
                ManagerContainer = manager,
                RevenueUpgrade = revenue,
                SpeedUpgrade = speed,
                SalesPitch = pitch,
            });
    }

    private static ProductionSwitcherLayout Switcher()
    {
        // The count comes from the same constant as the machine tiles on the workshop page, so
        // both offer equally many places.
        var icons = Enumerable.Range(0, ButtonListBuyProductionList.RowCount).Select(_ => MachinePicture()).ToArray();
        // Each picture sits in a hidden cell, while the layout's IconButtons hold the inner
        // buttons. To make a picture appear its parent cell has to be shown; acting on the button
        // alone is not enough.
        var cells = Row(6, [.. icons.Select(icon => Empty(icon).Sized(126, 84).Hidden())]).Aligned(along: Align.Center).Flexible();
        var (left, right) = (IconButton("Icons/arrow_left", Theme.Blue), IconButton("Icons/arrow_right", Theme.Blue));
        return Row(Theme.Gap, left, cells, right)
            .As(new ProductionSwitcherLayout { ButtonLeft = left, ButtonRight = right, IconButtons = icons });
    }

    private static ButtonLayout MachinePicture()
    {
        var button = New(new Image()).Fill().Out(out var picture).Pressable(new ButtonLayout());
        // The selected picture is drawn at full strength and the others at half opacity.
        button.Selected.Add(picture, Color.White, Color.White.WithAlpha(0.5f));
        return button;
    }

    private static ManagerContainerLayout Manager()
    {
        // The slot starts as vacant: the plus is visible, while portrait and level badge are
        // hidden. All three share one square, so filling the post means swapping their visibility.
        var (vacancy, portrait, level) = (Icon("Icons/plus").Fill(14), Icon().Fill(), Badge("", Theme.Blue));
        var button = Empty(vacancy, portrait.Hidden(), level.Hidden()).Sized(68, 68).Slab(new ButtonLayout(), Theme.Sand);
        return button.As(new ManagerContainerLayout
        {
            PlaceholderIcon = vacancy,
            ManagerIcon = portrait,
            LevelText = level,
            LevelContainer = level.GameObject,
            Button = button,
        });
    }

    private static UpgradeWithProgressLayout RevenueCard()
    {
        var track = new Track();
        var level = Row(0, Tag(Theme.Blue, Bright("", Theme.SmallSize).Out(out var levelText)));
        // The level tag goes below the name and description. Its row is kept in a variable because
        // the layout needs the container as well as the text inside it.
        track.Lines.Holding(level);
        // Sits beside the upgrade button in the same row, and both are visible as built. The
        // layout exposes them separately so that either can be shown.
        var buy = PriceButton("BUY MACHINE").With(new FocusUiObject());
        var progress = Row(8, Caption().Out(out var min), Gauge().Flexible().Out(out var slider), Caption().Out(out var max));
        // The lock row starts hidden beneath the progress row. Its text travels inside LockView
        // instead of being a field of the card's layout.
        var padlock = Row(8, Icon("Icons/lock", 34), Text().Out(out var needed))
            .Aligned(along: Align.Center)
            .InWell()
            .Hidden()
            .As(new LockView { Text = needed });
        // Added after the row is built, because progress must exist before it can hold the label.
        // Hidden comes before Out, so the caught label is the one that starts out of sight.
        progress.Holding(Caption().Hidden().Out(out var multiplier));
        return Column(8, track.Build(buy), progress, padlock).OnCard().As(new UpgradeWithProgressLayout
        {
            UpgradeIcon = track.Icon,
            NameText = track.Name,
            DescriptionText = track.Description,
            UpgradeButton = track.Button.With(new FocusUiObject()),
            LevelSlider = slider,
            ProgressContainer = progress.GameObject,
            MinLevelText = min,
            MaxLevelText = max,
            MultiplierText = multiplier,
            LevelText = levelText,
            LevelContainer = level.GameObject,
            BuyButton = buy,
            LockView = padlock,
        });
    }

    private static UpgradeLayout SpeedCard()
    {
        // Takes a fresh Track, since widgets cannot sit on two cards at once. No extra button is
        // passed to Build, so the row ends with the upgrade button.
        var track = new Track();
        track.Lines.Holding(Row(0, Tag(Theme.Blue, Bright("", Theme.SmallSize).Out(out var text))));
        return track.Build().OnCard().As(new UpgradeLayout
        {
            UpgradeIcon = track.Icon,
            NameText = track.Name,
            DescriptionText = track.Description,
            UpgradeButton = track.Button,
            LevelText = text,
        });
    }

    private sealed class Track
    {
        /// <summary>
        /// Property initialisers run before the constructor's body, so Name and Description already
        /// exist here. The Widgets prefix is needed because the Lines property hides the method of
        /// that name; Icon has the same clash.
        /// </summary>
        public Track() => Lines = Widgets.Lines(Name, Description);

        public LayoutGroup Lines { get; }
        public Image Icon { get; } = Widgets.Icon(size: 52);
        public Label Name { get; } = Text();
        public Label Description { get; } = Caption().Wrapping();
        public ButtonWithResource Button { get; } = PriceButton("UPGRADE").Repeating();

        /// <summary>
        /// Places the track's own instances, not copies, so one Track serves one card. Extra
        /// buttons follow the upgrade button; with none given the row has three parts.
        /// </summary>
        public LayoutGroup Build(params ReadOnlySpan<Component> otherButtons) => Row(12, [Icon, Lines, Button, .. otherButtons]);
    }
}

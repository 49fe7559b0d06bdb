/*
 * Lays out the timer column and the two kinds of slot that can stand in such a panel. Build makes
 * the column without any slot and leaves it to DynamicPanelInstaller and its config. AddTemplates
 * registers the slots under string keys, each with a factory that builds the elements and hands
 * them to a view.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Game.Analytics;
using Gildfen.Game.Hud;
using Gildfen.Game.SidePanel;
using Gildfen.Game.SidePanel.Views;
using Gildfen.Game.Ui.Buttons;
using static Gildfen.Content.Ui.Widgets;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Hud;

/// <summary>The column of countdowns under the cash counter.</summary>
internal static class TimerPanel
{
    private const float SlotWidth = 72;
    private const float SlotHeight = 94;
    /// <summary>
    /// SaveNotice keeps the same distance from the top; change one alone and the two no longer
    /// start level.
    /// </summary>
    private const float Top = 88;

    public static void AddTemplates(AssetLibrary assets)
    {
        // Slots are looked up by these strings, so a renamed key must change wherever it is asked
        // for.
        assets.Add("Hud/TimeSlot", new Template(() => TimeSlot().GameObject));
        assets.Add("Hud/ButtonTimeSlot", new Template(() => ButtonSlot().GameObject));
    }

    public static LayoutGroup Build(AssetLibrary assets) => Column(14)
        .Sliding(Anchor.TopLeft, Side.Left, new Insets(Theme.ScreenMargin, Top, Theme.ScreenMargin, 0))
        .Called("Timers")
        .With(new DynamicPanelInstaller { Config = assets.Get<DynamicPanelConfig>("Configs/DynamicPanelConfig") });

    /// <summary>
    /// The sun fills the 68-unit square and the icon is inset by 11 on each side, which leaves it
    /// 46 units across with the sun showing round it.
    /// </summary>
    private static TimeSlotView TimeSlot() => Empty(
            Empty(Icon("Icons/sun").Fill().Out(out var sun), Icon().Fill(11).Out(out var icon)).Sized(68, 68).Pin(Anchor.Top, y: -2),
            Bright(size: 16).Sized(SlotWidth, 20).Pin(Anchor.Bottom, y: 5).Out(out var time))
        .Sized(SlotWidth, SlotHeight)
        .Called("Timer slot")
        .With(new Box { Color = Theme.Smoke, Corners = 18, Shadow = 3 })
        .As(new TimeSlotView { Icon = icon, TimeText = time, Sun = sun });

    private static ButtonTimeSlotView ButtonSlot()
    {
        // Time and gauge share a column so that ProgressContainer can switch both at once and
        // leave the icon standing.
        var progress = Column(1, Bright(size: 15).Sized(height: 18).Out(out var time), Gauge(Theme.Yellow, height: 10).Out(out var gauge));
        // Only the width is fixed here, so the height follows the contents; the bottom padding
        // adds ButtonLip to keep them off the slab's lip.
        return Column(1, Picture(height: 48).Out(out var icon), progress)
            .Padded(new Insets(8, 5, 8, 6 + Theme.ButtonLip))
            .Sized(width: SlotWidth)
            .Called("Button slot")
            .Slab(new ButtonLayout(), Theme.Purple, radius: 18)
            .Out(out var button)
            .With(new ButtonAnalyticsSender())
            .As(new ButtonTimeSlotView
            {
                Icon = icon,
                TimeText = time,
                Button = button,
                Progress = gauge,
                ProgressContainer = progress.GameObject,
            });
    }
}

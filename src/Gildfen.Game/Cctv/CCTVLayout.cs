/*
 * Shows the CCTV window and leaves its decisions to CCTVService, which receives this layout on
 * injection, wires the buttons and pushes in times, price and points. The content has three
 * arrangements, for collecting points, for a reward that is ready and for the cooldown. Each Show
 * method switches only some containers, so the result also depends on which one ran before.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Cctv;

public sealed class CCTVLayout : Layout
{
    public const string NotRunning = "Off";

    /// <summary>
    /// The whole seconds last written to each timer label; -1 matches no running countdown, so the
    /// next time is written.
    /// </summary>
    private long _doublingSecondsShown = -1;
    private long _cooldownSecondsShown = -1;

    public required Label IncomeX2TimerEnd { get; init; }
    public required ProgressBarView ProgressBarView { get; init; }
    public required IReadOnlyList<Point> Points { get; init; }
    public required Layout PointsContainer { get; init; }
    public required Layout ContentContainer { get; init; }
    public required Layout PriceContainer { get; init; }
    public required Label PriceText { get; init; }
    public required Layout Sparks { get; init; }
    public required Layout ButtonContainer { get; init; }
    public required Layout WaitContentContainer { get; init; }
    public required ButtonLayout AdsButton { get; init; }
    public required ButtonLayout GetRewardButton { get; init; }
    public required ButtonLayout CloseButton { get; init; }
    public required Label RewardTimerEnd { get; init; }

    [Inject]
    public void Construct(CCTVContext context) => context.GetService().Initialize(this);

    /// <summary>
    /// With nothing left, the label reads "Off" and the remembered second returns to -1. A new
    /// countdown that starts on the second shown last then still replaces the text.
    /// </summary>
    public void SetProgress(double left, double max)
    {
        // With no doubling running, "00s" would read as one about to end.
        if (left > 0)
            ShowTime(IncomeX2TimerEnd, left, ref _doublingSecondsShown);
        else
            (IncomeX2TimerEnd.Text, _doublingSecondsShown) = (NotRunning, -1);

        // More than the most can be left after the clock was set back.
        ProgressBarView.SetProgressValue(max, Math.Min(left, max));
    }

    public void SetRewardCooldown(double left) => ShowTime(RewardTimerEnd, left, ref _cooldownSecondsShown);

    public void UpdateAvailableProcess(string text) => RewardTimerEnd.Text = text;

    public void SetPrice(double reward) => PriceText.Text = "+ " + reward.FormatBigNum();

    public void SetPoints(int count)
    {
        // Clearing all of them first lets the count go down as well as up. A count above the
        // number of points lights them all, since Take stops at the end of the list.
        foreach (var point in Points)
            point.Deactivate();
        foreach (var point in Points.Take(count))
            point.Activate();
    }

    public void ShowPointsContainer()
    {
        SetActive(false, WaitContentContainer, ButtonContainer);
        SetActive(true, ContentContainer, PointsContainer, PriceContainer);
    }

    /// <summary>
    /// Builds on ShowPointsContainer, which has to run first: this swaps the points for the button
    /// and sparks but does not bring back ContentContainer or hide the wait container.
    /// </summary>
    public void ShowRewardAvailable()
    {
        SetActive(false, PointsContainer);
        SetActive(true, ButtonContainer, PriceContainer, Sparks);
    }

    public void ShowWaitContainer()
    {
        // Sparks must go here, because ShowPointsContainer does not hide them when the cooldown
        // ends.
        SetActive(false, PriceContainer, Sparks, ContentContainer, ButtonContainer);
        SetActive(true, WaitContentContainer);
    }

    private static void SetActive(bool isActive, params ReadOnlySpan<Layout> parts)
    {
        foreach (var part in parts)
            part.SetGameObjectActive(isActive);
    }

    private static void ShowTime(Label label, double left, ref long secondsShown)
    {
        // Text is rebuilt only when the whole second changes: 61.9 and 61.2 seconds both truncate
        // to 61, so the second call returns early.
        var seconds = (long)left.ToDuration().TotalSeconds;
        if (seconds == secondsShown)
            return;
        secondsShown = seconds;
        label.Text = left.FormatToHHMMSS();
    }
}

public sealed class CCTVFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root)
    : AnimationWindowFactory<CCTVLayout>("CCTV", builder, root);

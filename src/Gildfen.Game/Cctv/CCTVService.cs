/*
 * Runs the doubling and the point reward of the CCTV window. Initialize has to come first: it
 * stores the layout, resumes what the record holds and creates the countdown that ExtendDoubling
 * reads. A watched ad then passes through OnAdShown, which extends the doubling and may earn a
 * point; a full set lets CollectReward pay out and start the cooldown. The model's record outlives
 * the session, while the two tweeners drive the display and the end of each period.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Analytics;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Metrics;
using Gildfen.Game.Production;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Cctv;

/// <summary>
/// Each watched ad adds time during which orders pay double, and earns a point. A full set of points can be cashed in,
/// after which no point is earned until a cooldown has passed.
/// </summary>
public sealed class CCTVService(
    CCTVModel model,
    TimeTweenerFactory countdowns,
    CommandAdsFactory ads,
    ResourceConfigsDictProvider resourceConfigs,
    PlayerResourcesContext wallet,
    Statistics statistics,
    IVFXService vfxService,
    AnalyticsContext analytics,
    ICreator creator,
    ProductionDictionary productions,
    GameRandom random) : IDisposable
{
    public const double MinReward = 1000;

    private const float FewestRewardMinutes = 5;
    private const float MostRewardMinutes = 10;
    private const string Name = "cctv";

    private readonly ProductionModel[] _machines = [.. productions.List.Select(context => context.ProductionModel)];
    private CCTVLayout _layout = null!;
    private TimeTweener? _doubling;
    private TimeTweener? _rewardCooldown;
    /// <summary>
    /// The amount last rolled and shown as the price; CollectReward pays exactly this.
    /// </summary>
    private double _reward;

    /// <summary>True when the window's close button is pressed during a doubling, false when the doubling ends.</summary>
    public event Action<bool>? BoostEnabled;

    public bool IsBoostEnabled => model.GetBoostMode();

    // The record decides, not the clock: the cooldown moves with the frames, and its end empties this time.
    private bool IsCoolingDown => !model.GetData().RewardTime.IsNull;

    private bool HasAllPoints => model.GetCurrentPoint() >= model.GetRewardPointsCount();

    public void Initialize(CCTVLayout layout)
    {
        _layout = layout;
        ShowPoints();
        RollReward();

        layout.AdsButton.AddOnClickListener(() => ads.ShowReward(new AdUnitPlace(Name)).Execute(OnAdShown));
        layout.GetRewardButton.AddOnClickListener(CollectReward);
        layout.CloseButton.AddOnClickListener(OnClose);
        // An upgrade can change the income that the reward is measured by, so the offer is rolled
        // again.
        foreach (var machine in _machines)
            machine.OnUpgradeLevel += RollReward;

        // Whatever ran out while the game was closed ends inside these calls.
        var (start, duration) = (model.GetStartTime(), model.GetDuration());
        // A start that lies ahead, as after the clock was set back, is moved to now with its
        // duration kept, so no more than that duration is left to run.
        if (countdowns.IsAhead(start))
            model.SetTime(start = new Time(countdowns.GetCurrentTime()), duration);
        // An empty start goes with a duration of 0 in a fresh record, which makes a countdown that
        // is already over. It is created all the same, since ExtendDoubling needs its left time.
        var doubling = start.IsNull ? countdowns.CreateFromNow(duration) : countdowns.Create(start, duration);

        // Orders pay double for as long as the doubling's own record says, whatever multiplier was stored beside it.
        if (!doubling.IsCompleted())
            creator.Instantiate<IncomeMultiplicationPurchaseCommand>().Execute();
        RunDoubling(doubling);
        if (IsCoolingDown)
            RunRewardCooldown();
    }

    public void Dispose()
    {
        _doubling?.Kill();
        _rewardCooldown?.Kill();
    }

    private void OnAdShown(bool isWatched)
    {
        if (!isWatched)
            return;
        ExtendDoubling();
        EarnPoint();
        creator.Instantiate<IncomeMultiplicationPurchaseCommand>().Execute();
        // The event is not raised here: the yard's views switch to recording when OnClose finds
        // this mode on.
        model.SetBoostMode(true);
        analytics.CustomEventAnalytics.DesignEventWithParams("booster_activated", new EventParameter("booster_type", Name));
    }

    private void ExtendDoubling()
    {
        // The step is added to what is left, up to the most. With a step of 600 and a most of
        // 1800, 200 left becomes 800, and 1500 left becomes 1800, not 2100.
        var duration = MathF.Min(model.GetStepTime() + (float)_doubling!.TweenerData.LeftTime, model.GetMaxTime());
        var countdown = countdowns.CreateFromNow(duration);
        model.SetTime(countdown.StartTime, duration);
        RunDoubling(countdown);
    }

    private void RunDoubling(TimeTweener countdown)
    {
        // The old countdown has to stop first, or its completion would end the doubling while the
        // extended one still runs.
        _doubling?.Kill();
        _doubling = countdown.AddOnUpdateListener(ShowDoubling).AddOnCompleteListener(EndDoubling);
        ShowDoubling(countdown.TweenerData);
        countdown.Run();
    }

    private void ShowDoubling(TimeTweenerData time) => _layout.SetProgress(time.LeftTime, model.GetMaxTime());

    private void EndDoubling()
    {
        creator.Instantiate<IncomeMultiplicationPurchaseCommand>().Undo();
        // Cleared before the event, so a listener that reads IsBoostEnabled already finds it
        // false.
        model.SetBoostMode(false);
        BoostEnabled?.Invoke(false);
    }

    private void OnClose()
    {
        if (IsBoostEnabled)
            BoostEnabled?.Invoke(true);
    }

    private void EarnPoint()
    {
        // The ad still extends the doubling in these cases; only the point is withheld.
        if (IsCoolingDown || HasAllPoints)
            return;
        model.SetPoint(model.GetCurrentPoint() + 1);
        ShowPoints();
        if (HasAllPoints)
            RollReward();
    }

    private void ShowPoints()
    {
        _layout.SetPoints(model.GetCurrentPoint());
        _layout.ShowPointsContainer();
        if (HasAllPoints)
            _layout.ShowRewardAvailable();
    }

    private void RollReward()
    {
        var minutes = random.Range(FewestRewardMinutes, MostRewardMinutes);
        // An income of 50 a minute over 6 minutes makes 300, which is raised to MinReward, 1000;
        // an income of 400 makes 2400. Rounding comes last.
        _reward = Math.Max(statistics.Of<IncomePerMinute>().Measure() * minutes, MinReward).RoundBigNum();
        _layout.SetPrice(_reward);
    }

    private void CollectReward()
    {
        if (IsCoolingDown || !HasAllPoints)
            return;
        // Saved before the payment, so another press is turned away by IsCoolingDown and a restart
        // finds the cooldown running. The points stay full until it ends.
        model.SetRewardTime(new Time(countdowns.GetCurrentTime()));
        RunRewardCooldown();

        // A copy keeps the payment and the reported sum equal, even if the reward is rolled again
        // in between.
        var paid = _reward;
        wallet.Add(new Toll(resourceConfigs[ResourceIDs.Real_Cash], paid), new Place("cctv-reward"));
        vfxService.BoomCoin(ResourceIDs.Real_Cash);
        analytics.CustomEventAnalytics.DesignEventWithParams("cctv_reward", new EventParameter("reward", paid));
    }

    private void RunRewardCooldown()
    {
        _layout.ShowWaitContainer();
        // A start ahead of the present is moved to now, so the wait is never longer than one full
        // cooldown.
        if (countdowns.IsAhead(model.GetData().RewardTime))
            model.SetRewardTime(new Time(countdowns.GetCurrentTime()));
        _rewardCooldown = countdowns.Create(model.GetData().RewardTime, model.GetRewardCooldown())
            .AddOnUpdateListener(time => _layout.SetRewardCooldown(time.LeftTime))
            .AddOnCompleteListener(EndRewardCooldown);
        _rewardCooldown.Run();
    }

    private void EndRewardCooldown()
    {
        // Must precede ShowPoints, which reads the count cleared here; the other way round, the
        // reward button would appear again.
        model.ResetRewardTime();
        ShowPoints();
    }
}

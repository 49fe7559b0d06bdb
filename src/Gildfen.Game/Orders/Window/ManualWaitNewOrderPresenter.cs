/*
 * Switches the order window between its waiting and new-order states as the slot's events arrive,
 * and keeps the remaining time and the countdown text current. The constructor picks the first
 * state from the slot's cooldown and then subscribes; Dispose undoes the slot subscriptions. A
 * watched ad skips the slot's wait and raises OnSkipOrderByAds, which analytics listens to.
 */
using Gildfen.Game.Analytics;
using Gildfen.Game.Orders.Slots;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Formatting;

namespace Gildfen.Game.Orders.Window;

/// <summary>Counts down to the next order, and offers an ad instead of the wait.</summary>
public sealed class ManualWaitNewOrderPresenter : IDisposable
{
    private static readonly AdUnitPlace SkipPlace = new("order_skip");

    private readonly ManualOrderLayout _layout;
    private readonly OrderSlot _slot;
    private readonly OrderSkipConfig _skipConfig;
    /// <summary>
    /// The minutes and seconds last written to the label. It is null until the first update, so
    /// that one always writes.
    /// </summary>
    private (int Minutes, int Seconds)? _shown;

    public ManualWaitNewOrderPresenter(
        ManualOrderLayout layout, OrderSlot slot, CommandAdsFactory ads, OrderSkipConfig skipConfig, AnalyticsContext analytics)
    {
        (_layout, _slot, _skipConfig) = (layout, slot, skipConfig);
        OnSkipOrderByAds += analytics.CustomEventAnalytics.SkipByAds;
        layout.WaitingMainOrderView.SkipAdButton.AddOnClickListener(() => ads.ShowReward(SkipPlace).Execute(SkipByAds));
        if (slot.InCooldown)
            layout.ShowWaiting();
        else
            layout.ShowNewOrder();

        slot.OnRemoved += layout.ShowWaiting;
        slot.OnCooldownUpdate += OnUpdateTime;
        slot.OnCooldownExpired += layout.ShowNewOrder;
    }

    public event Action? OnSkipOrderByAds;

    public double LeftTimeCooldown { get; private set; }

    /// <summary>
    /// The cast drops the fraction: with 59.9 left, the price is looked up for 59.
    /// </summary>
    public double GetCostSkip() => _skipConfig.GetValue((int)LeftTimeCooldown);

    public void Dispose()
    {
        _slot.OnRemoved -= _layout.ShowWaiting;
        _slot.OnCooldownUpdate -= OnUpdateTime;
        _slot.OnCooldownExpired -= _layout.ShowNewOrder;
    }

    private void OnUpdateTime(TimeTweenerData time)
    {
        LeftTimeCooldown = time.LeftTime;
        var left = time.LeftTime.ToDuration();
        // The text is rebuilt only when the minutes or seconds differ from those shown, while
        // LeftTimeCooldown takes every update.
        if (_shown == (left.Minutes, left.Seconds))
            return;

        _shown = (left.Minutes, left.Seconds);
        _layout.WaitingMainOrderView.Countdown.Text = $"New deals in {left.Minutes}m {left.Seconds}s ";
    }

    private void SkipByAds(bool wasWatched)
    {
        if (!wasWatched)
            return;

        _slot.Skip();
        OnSkipOrderByAds?.Invoke();
    }
}

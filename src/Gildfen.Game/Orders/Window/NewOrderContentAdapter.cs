/*
 * Connects the view's two accept buttons to the order: one accepts at once, the other shows a
 * reward ad first and accepts with a multiplied reward if it was watched. Both paths end in
 * Accept, which asks the view holder whether the order can still be taken and reports the
 * acceptance to analytics.
 */
using Gildfen.Game.Analytics;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Analytics.Events;
using Gildfen.Modules.ControlDesk;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders.Window;

/// <summary>Shows the selected candidate, and accepts it.</summary>
public sealed class NewOrderContentAdapter(
    ManualOrder order, MainOrderView view, ICreator creator, CommandAdsFactory ads, AnalyticsContext analytics)
    : ContentAdapter<NewOrderViewHolder>
{
    // Its first letter is Cyrillic, and the reports are keyed by it.
    private const string DoubledParameter = "\u04452_value";

    private static readonly AdUnitPlace DoublingPlace = new("order_x2");

    /// <summary>
    /// Can be replaced while the buttons stay wired: the click handlers read this property when
    /// they run, so they act on the present order.
    /// </summary>
    public ManualOrder Order { get; set; } = order;

    protected override NewOrderViewHolder OnCreateViewHolder() => creator.Instantiate<NewOrderViewHolder>(view);

    protected override int GetItemCount() => Order.Data.Orders.Count;

    protected override void OnInitViewHolder(NewOrderViewHolder holder)
    {
        holder.SetOrder(Order);
        view.OrderButtons.Accept.AddOnClickListener(() => Accept(isDoubled: false));
        view.OrderButtons.AcceptX2.AddOnClickListener(() => ads.ShowReward(DoublingPlace).Execute(OnAdEnded));
    }

    /// <summary>
    /// The position is not needed, because SetOrder reads the candidate that the order itself has
    /// selected.
    /// </summary>
    protected override void OnUpdateViewHolder(NewOrderViewHolder holder, int position) => holder.SetOrder(Order);

    private void OnAdEnded(bool wasWatched)
    {
        if (wasWatched)
            Accept(isDoubled: true);
    }

    private void Accept(bool isDoubled)
    {
        // An ad answers late: by then the order may have been accepted, or another candidate chosen.
        if (!Holder.CanAccept(Order))
            return;

        if (isDoubled)
        {
            // The reward is multiplied before Accept, so the order is taken with the raised
            // figures. The holder's button text uses the same constant, so changing it moves both.
            Order.MultiplyReward(NewOrderViewHolder.AdMultiplier);
            NotifyDataUpdate();
        }

        Order.Accept();
        analytics.CustomEventAnalytics.DesignEventWithParams(
            "order_accept",
            new EventParameter(DoubledParameter, isDoubled ? "true" : "false"),
            new EventParameter("reward_type", Order.Reward.GetRewardType()));
    }
}

/*
 * Turns an order's status into what the window shows. On offer, two adapters are pointed at the
 * order and handed to the control desk; once accepted, the main view changes to its in-progress
 * look. The adapters are created for the first order and reused for later ones.
 */
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.ControlDesk;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders.Window;

/// <summary>Shows an order's candidates as a carousel, and then the accepted one as under way.</summary>
public sealed class ManualNewOrderPresenter(ManualOrderLayout layout, ICreator creator) : IDisposable
{
    private const int FirstShown = 1;

    private readonly ControlDeskSwitchableViewModel _desk = new();
    private NewOrderControlAdapter? _control;
    private NewOrderContentAdapter? _content;

    public void Init(ManualOrder order)
    {
        order.Data.StatusChanged += _ => ApplyStatus(order);
        order.Data.Repriced += () => ShowRewards(order);
        // The event tells only of later changes, so the present status is applied by hand.
        ApplyStatus(order);
    }

    public void Dispose() => _desk.Dispose();

    /// <summary>
    /// Completed has no branch, so the in-progress look stays.
    /// </summary>
    private void ApplyStatus(ManualOrder order)
    {
        if (order.Status == OrderStatus.None)
            ShowNewOrder(order);
        else if (order.Status == OrderStatus.Accepted)
            layout.MainOrderView.SetInProgress();
    }

    /// <summary>
    /// Earlier orders stay subscribed, so a price change counts only for the order now in the
    /// content adapter, and only while it is on offer.
    /// </summary>
    private void ShowRewards(ManualOrder order)
    {
        if (order.Status == OrderStatus.None && _content?.Order == order)
            _content.NotifyDataUpdate();
    }

    private void ShowNewOrder(ManualOrder order)
    {
        layout.ShowNewOrder();
        (_control ??= new NewOrderControlAdapter(order, layout.CharacterSwitcherLayout)).Order = order;
        (_content ??= creator.Instantiate<NewOrderContentAdapter>(order, layout.MainOrderView)).Order = order;
        _desk.SetControlAdapter(_control);
        _desk.SetContentAdapter(_content);
        _control.ForceSetPosition(FirstShown);
    }
}

/*
 * Follows the customers' slot and passes each order placed there to the new-order presenter.
 * Initialize creates an observer of the slot, which reports new orders and shows or hides the main
 * view as they come and go.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Orders.Slots;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Orders.Window;

/// <summary>Keeps the order window at the customers' slot.</summary>
public sealed class ManualOrderPresenter(OrderSlot slot, ManualOrderLayout layout, ICreator creator) : IInitializable, IDisposable
{
    private readonly ManualNewOrderPresenter _newOrder = creator.Instantiate<ManualNewOrderPresenter>();
    private readonly ManualWaitNewOrderPresenter _waiting = creator.Instantiate<ManualWaitNewOrderPresenter>();
    private SlotObserver? _observer;

    public void Initialize()
    {
        layout.NothingToSell.SetActive(!slot.InCooldown);
        _observer = new SlotObserver(slot, layout.MainOrderView);
        _observer.OrderAdded += OnOrderAdd;
        // The observer reports only later additions, so an order already in the slot is handed
        // over here.
        if (slot.CurrentOrder is { } order)
            OnOrderAdd(order);
    }

    public void Dispose()
    {
        _observer?.Dispose();
        _waiting.Dispose();
        _newOrder.Dispose();
    }

    private void OnOrderAdd(IOrder order)
    {
        layout.NothingToSell.SetActive(false);
        // The cast throws for any other kind of order, so this slot must be given only a
        // ManualOrder.
        _newOrder.Init((ManualOrder)order);
    }
}

/// <summary>Shows a layout while the slot holds an order.</summary>
internal sealed class SlotObserver : IDisposable
{
    private readonly OrderSlot _slot;
    private readonly Layout _layout;

    public SlotObserver(OrderSlot slot, Layout layout)
    {
        _slot = slot;
        _layout = layout;
        slot.OnAdd += OnAdd;
        slot.OnRemove += OnRemove;
        layout.SetGameObjectActive(!slot.IsEmpty);
    }

    public event Action<IOrder>? OrderAdded;

    public void Dispose()
    {
        _slot.OnAdd -= OnAdd;
        _slot.OnRemove -= OnRemove;
    }

    /// <summary>
    /// Subscribers fill the layout first, and only then is it shown.
    /// </summary>
    private void OnAdd(IOrder order)
    {
        OrderAdded?.Invoke(order);
        _layout.SetGameObjectActive(true);
    }

    /// <summary>
    /// Hides without asking IsEmpty, which is still false at this point because the slot raises
    /// OnRemove before it lets the order go.
    /// </summary>
    private void OnRemove(IOrder order) => _layout.SetGameObjectActive(false);
}

using Gildfen.Game.Economy;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Orders.States;

/// <summary>Waits for the delivery time, then buys what the order size, the cash and the shelves allow.</summary>
public sealed class SupplierOrderFSM : OrderFSM
{
    private readonly SupplierOrderWaiting _waiting;

    public SupplierOrderFSM(ISupplier supplier, IOrderData data, TimeTweenerFactory countdowns, PlayerResourcesContext wallet)
        : base(data)
    {
        _waiting = new SupplierOrderWaiting(countdowns, supplier);
        var unload = new SupplierOrderUnloadResource(supplier, wallet);
        _waiting.Init(unload);
        unload.OnExit += Complete;
    }

    public override void Enter(OrderStatus status) => _waiting.Enter();
}

internal sealed class SupplierOrderWaiting(TimeTweenerFactory countdowns, ISupplier supplier) : BaseState
{
    private const double AnimationLead = 20;

    private TimeTweener? _countdown;
    private bool _isActiveAnimation;

    public override void Enter()
    {
        _countdown?.Kill();
        _countdown = countdowns.CreateFromNow(supplier.TimeDelivery).AddOnUpdateListener(Report).AddOnCompleteListener(Next);
        _countdown.Run();
    }

    public override void Exit() => _countdown?.Kill();

    private void Report(TimeTweenerData time)
    {
        supplier.SetCurrentTimeDelivery(time.LeftTime, time.PassTime);
        if (_isActiveAnimation || time.LeftTime > AnimationLead)
            return;

        _isActiveAnimation = true;
        supplier.RunDeliveryAnimation();
    }
}

internal sealed class SupplierOrderUnloadResource(ISupplier supplier, PlayerResourcesContext wallet) : BaseState
{
    public override void Enter()
    {
        // Compared before any becomes an int: a rich player can afford more units than an int holds.
        var cash = wallet.GetSlotData(supplier.ResourceCost).Value;
        var room = supplier.GetEmptySpaceInWarehouse(supplier.Resource);
        var count = (int)Math.Min(supplier.GetCurrentResource(), Math.Min(cash / supplier.CostResource, room));

        // The price is rounded as shown, so it can be a little above the units' price.
        while (count > 0 && supplier.GetCost(count) > cash)
            count--;
        if (count > 0)
            supplier.BuyResourcesFromSupplier(count);
        Next();
    }
}

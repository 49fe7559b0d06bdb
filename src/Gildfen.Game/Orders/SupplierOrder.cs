/*
 * Ties a supplier to the order flow by giving the order a state machine that waits out the
 * delivery time and then buys stock.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Orders.States;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders;

/// <summary>One delivery of a supplier. What it brings is decided when it arrives.</summary>
public sealed class SupplierOrder : Order<OrderData>
{
    private readonly ISupplier _supplier;
    private readonly TimeTweenerFactory _countdowns;
    private readonly PlayerResourcesContext _wallet;

    public SupplierOrder(ICreator creator, OrderData data, ISupplier supplier, TimeTweenerFactory countdowns, PlayerResourcesContext wallet)
        : base(creator, data)
    {
        _supplier = supplier;
        _countdowns = countdowns;
        _wallet = wallet;
        // Must follow the assignments: OnCreateFSM reads these fields, which are still null while
        // the base constructor runs.
        Initialize();
    }

    protected override IStrategyOrderFSM OnCreateFSM() => new SupplierOrderFSM(_supplier, Data, _countdowns, _wallet);
}

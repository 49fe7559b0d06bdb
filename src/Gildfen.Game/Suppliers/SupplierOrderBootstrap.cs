/*
 * The constructor places the first order at once if the building is bought, and otherwise waits
 * for the purchase. Run fills the slot and passes this object along with the order; each call to
 * OnSlotCooldownExpired runs it again, which makes the chain endless.
 */
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Suppliers;

/// <summary>Places one supplier's orders, each as the one before it ends, from the building's purchase on.</summary>
public sealed class SupplierOrderBootstrap : IOrderBootstrap
{
    private readonly OrderSlot _slot;
    private readonly ICreator _creator;
    private readonly GeneralSupplierModel _building;

    public SupplierOrderBootstrap(SupplierOrderContainer orders, ICreator creator, GeneralSupplierModel building)
    {
        // The container must already hold at least one slot; only the first is used.
        _slot = orders.Slots[0];
        _creator = creator;
        _building = building;
        if (building.IsPurchased.Value)
            Run();
        else
            building.IsPurchased.OnUpdate += CheckPurchase;
    }

    public int Cooldown => 0;

    public void Run()
    {
        var order = _creator.Instantiate<SupplierOrder>(new OrderData());
        _slot.SetOrder(order, this);
        order.Accept();
    }

    public void OnSlotCooldownExpired() => Run();

    private void CheckPurchase(bool isPurchased)
    {
        if (!isPurchased)
            return;
        Run();
        // Dropped after the first purchase, so a later update cannot start a second chain in the
        // same slot.
        _building.IsPurchased.OnUpdate -= CheckPurchase;
    }
}

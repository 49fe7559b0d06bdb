using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Orders.Slots;

public interface IOrderContainer
{
    IReadOnlyList<OrderSlot> Slots { get; }
}

public abstract class BaseOrderContainer : IOrderContainer
{
    protected BaseOrderContainer(ICreator creator, string slotKey)
    {
        var slot = creator.Instantiate<OrderSlot>(slotKey);
        creator.Instantiate<OrderSlotCaretaker>(slot).Restore();
        Slots = [slot];
    }

    public IReadOnlyList<OrderSlot> Slots { get; }
}

/// <summary>The customers' one slot.</summary>
public sealed class MainOrderContainer(ICreator creator) : BaseOrderContainer(creator, "slots/manual-order")
{
    public OrderSlot ManualOrderSlot => Slots[0];
}

/// <summary>One supplier's one slot.</summary>
public sealed class SupplierOrderContainer(ICreator creator, ISupplier supplier)
    : BaseOrderContainer(creator, "slots/suppliers/" + supplier.Resource.GetKey());

/// <summary>Reads a slot's record. It never writes it back: a restart begins without a cooldown.</summary>
public sealed class OrderSlotCaretaker(OrderSlot slot, IDataStorageService storage)
{
    public void Restore() => slot.Restore(storage.GetData<Wait>(slot.Key));
}

using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Warehouses;

/// <summary>The stored state of one warehouse. A slot that is no longer configured stays here, unused.</summary>
public sealed class WarehouseData : Data
{
    public List<SlotData> Slots = [];

    public override void HoldInBounds(StoredBounds bounds) => Slots.ForEach(slot => slot.HoldInBounds(bounds));

    public SlotData? Find(string resourceKey)
    {
        foreach (var slot in Slots)
        {
            if (slot.GetKey() == resourceKey)
                return slot;
        }

        return null;
    }
}

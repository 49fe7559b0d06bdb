/*
 * Stores slots by the string from GetKey, so two key holders with equal strings mean the same
 * slot. Each change is announced by an event, which DynamicPanelView follows. The model disposes a
 * stored slot when it is removed.
 */
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.SidePanel;

/// <summary>The panel's slots by key. A key holds one slot at most.</summary>
public interface IDynamicPanelModel
{
    event Action<IKeyHolder>? OnSlotRemoved;
    event Action<SlotContainer>? OnSlotAdded;

    /// <summary>With the old key and the new one, while both slots are there.</summary>
    event Action<IKeyHolder, IKeyHolder>? OnSlotReplaced;

    void AddSlot(IKeyHolder keyHolder, SlotContainer slotContainer);

    void DestroySlot(IKeyHolder keyHolder);

    void ReplaceSlot(IKeyHolder oldKeyHolder, IKeyHolder newKeyHolder, SlotContainer slotContainer);

    bool HasSlot(IKeyHolder keyHolder);
}

public sealed class DynamicPanelModel : IDynamicPanelModel
{
    private readonly Dictionary<string, SlotContainer> _slots = [];

    public event Action<IKeyHolder>? OnSlotRemoved;
    public event Action<SlotContainer>? OnSlotAdded;
    public event Action<IKeyHolder, IKeyHolder>? OnSlotReplaced;

    public void AddSlot(IKeyHolder keyHolder, SlotContainer slotContainer)
    {
        // A taken key keeps its first slot. The new one is then neither stored, announced nor
        // disposed, so disposing it falls to the caller.
        if (_slots.TryAdd(keyHolder.GetKey(), slotContainer))
            OnSlotAdded?.Invoke(slotContainer);
    }

    public void DestroySlot(IKeyHolder keyHolder)
    {
        if (_slots.Remove(keyHolder.GetKey(), out var slot))
            slot.Dispose();
        // Raised even when the key had no slot. A removed slot is already disposed here, so
        // listeners get the key alone.
        OnSlotRemoved?.Invoke(keyHolder);
    }

    public void ReplaceSlot(IKeyHolder oldKeyHolder, IKeyHolder newKeyHolder, SlotContainer slotContainer)
    {
        // The new slot is added first, so that both views exist when the event lets the new one
        // take the old one's position.
        AddSlot(newKeyHolder, slotContainer);
        OnSlotReplaced?.Invoke(oldKeyHolder, newKeyHolder);
        DestroySlot(oldKeyHolder);
    }

    public bool HasSlot(IKeyHolder keyHolder) => _slots.ContainsKey(keyHolder.GetKey());
}

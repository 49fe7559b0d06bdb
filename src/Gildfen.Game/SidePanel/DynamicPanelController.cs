using Gildfen.Game.SidePanel.Slots;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.SidePanel;

/// <summary>The column of countdowns at the side of the screen. A slot removes itself when its countdown ends.</summary>
public interface IDynamicPanelController
{
    event Action? OnDestroyController;

    void DestroyController();

    /// <summary>Does nothing when the key has a slot already.</summary>
    void AddSlot(IKeyHolder keyHolder, ISlotCreationModel creationModel);

    void DestroySlot(IKeyHolder keyHolder);

    /// <summary>Puts a new slot in the old one's place, if there is an old one. Only a timer slot counts down from there.</summary>
    void ReplaceSlotWithNew(IKeyHolder oldKeyHolder, IKeyHolder newKeyHolder, ISlotCreationModel creationModel);

    bool HasSlot(IKeyHolder keyHolder);
}

public sealed class DynamicPanelController(IDynamicPanelModel model, SlotFactory slotFactory) : IDynamicPanelController
{
    public event Action? OnDestroyController;

    public void DestroyController() => OnDestroyController?.Invoke();

    public void AddSlot(IKeyHolder keyHolder, ISlotCreationModel creationModel)
    {
        if (HasSlot(keyHolder))
            return;
        var slot = slotFactory.CreateSlotContainer(creationModel);
        model.AddSlot(keyHolder, slot);
        Run(keyHolder, slot);
    }

    public void DestroySlot(IKeyHolder keyHolder)
    {
        if (HasSlot(keyHolder))
            model.DestroySlot(keyHolder);
    }

    public void ReplaceSlotWithNew(IKeyHolder oldKeyHolder, IKeyHolder newKeyHolder, ISlotCreationModel creationModel)
    {
        if (!HasSlot(oldKeyHolder))
            return;
        var isKeyTaken = HasSlot(newKeyHolder);
        var slot = slotFactory.CreateSlotContainer(creationModel);

        // The slot goes in before it runs, so that one whose time is up can be taken out again.
        model.ReplaceSlot(oldKeyHolder, newKeyHolder, slot);
        if (isKeyTaken)
            slot.Dispose();
        else if (slot is TimeSlotContainer)
            Run(newKeyHolder, slot);
    }

    public bool HasSlot(IKeyHolder keyHolder) => model.HasSlot(keyHolder);

    private void Run(IKeyHolder keyHolder, SlotContainer slot)
    {
        slot.Controller.OnTimerExpired += () => model.DestroySlot(keyHolder);
        slot.Controller.Run();
    }
}

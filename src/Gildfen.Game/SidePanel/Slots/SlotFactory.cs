/*
 * Chooses the slot container by the type of the creation model, which the creator receives as an
 * argument; null or another type throws ArgumentOutOfRangeException.
 */
using Gildfen.Modules.Creation;

namespace Gildfen.Game.SidePanel.Slots;

public sealed class SlotFactory(ICreator creator)
{
    public SlotContainer CreateSlotContainer(ISlotCreationModel? creationModel) => creationModel switch
    {
        TimeSlotCreationModel => creator.Instantiate<TimeSlotContainer>(creationModel),
        ButtonTimeSlotCreationModel => creator.Instantiate<ButtonTimeSlotContainer>(creationModel),
        _ => throw new ArgumentOutOfRangeException(nameof(creationModel)),
    };
}

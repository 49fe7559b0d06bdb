/*
 * Extends the timer slot's model with a click command and an analytics key, both read from the
 * creation model at construction, while the duration, start time and sprites go to the base class.
 */
using Gildfen.Game.Economy.Transactions;

namespace Gildfen.Game.SidePanel.Slots;

public interface IButtonSlotModel : ISlotModel
{
    ICommand? SlotClickCommand { get; }
    string AnalytisKey { get; set; }
}

public interface IButtonTimeSlotModel : ITimeSlotModel, IButtonSlotModel;

public sealed class ButtonTimeSlotModel(ButtonTimeSlotCreationModel creationModel)
    : TimeSlotModel(creationModel.Duration, creationModel.StartTime, creationModel.SlotSprites), IButtonTimeSlotModel
{
    public ICommand? SlotClickCommand { get; } = creationModel.OnClickCommand;
    public string AnalytisKey { get; set; } = creationModel.AnalyticsKey;
}

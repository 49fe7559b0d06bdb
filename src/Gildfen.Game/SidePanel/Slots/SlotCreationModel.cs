using Gildfen.Engine.Assets;
using Gildfen.Game.Economy.Transactions;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.SidePanel.Slots;

public sealed record SlotSprites(Sprite? Sprite, Sprite? BgSprite = null);

/// <summary>What a caller hands to the panel to get a slot.</summary>
public interface ISlotCreationModel
{
    SlotSprites SlotSprites { get; set; }
    IKeyHolder SlotKeyHolder { get; set; }
    string AnalyticsKey { get; set; }
}

public abstract class SlotCreationModel : ISlotCreationModel
{
    public required SlotSprites SlotSprites { get; set; }
    public required IKeyHolder SlotKeyHolder { get; set; }
    public string AnalyticsKey { get; set; } = "";

    /// <summary>In seconds.</summary>
    public float Duration { get; set; } = 999;

    /// <summary>Empty to count from now.</summary>
    public Time StartTime { get; set; } = new();
}

public sealed class TimeSlotCreationModel : SlotCreationModel;

/// <summary>With no duration, the slot stays until it is removed.</summary>
public sealed class ButtonTimeSlotCreationModel : SlotCreationModel
{
    public ICommand? OnClickCommand { get; set; }
}

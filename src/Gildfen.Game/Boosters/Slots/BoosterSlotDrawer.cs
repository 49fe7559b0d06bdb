/*
 * Turns a booster's configuration into side panel slots: a button that opens the popup, and a
 * timer that takes its place. The subclass decides when each is added or removed.
 */
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.SidePanel;
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Boosters.Slots;

/// <summary>Puts one booster's slots on the side panel.</summary>
public abstract class BoosterSlotDrawer(
    IBoosterController controller, IDynamicPanelController panel, OpenWindowCommandFactory commands, TimeTweenerFactory tweenerFactory)
{
    private const string TimerPostfix = "/timer-slot";

    public IBoosterController Controller { get; } = controller;

    private BoosterMetadata Metadata => Controller.GetConfig().Metadata;
    private KeyHolder ButtonKey => new(Metadata.Key);
    private SlotSprites Sprites => new(Metadata.Sprite, Metadata.BgSprite);

    /// <summary>
    /// The button counts AvailableTime alone, from the moment it is added, while AvailableState
    /// waits AvailableTime plus AvailableDelay before the offer expires.
    /// </summary>
    protected void AddButton() => panel.AddSlot(ButtonKey, new ButtonTimeSlotCreationModel
    {
        SlotKeyHolder = ButtonKey,
        SlotSprites = Sprites,
        OnClickCommand = commands.CreateBoosterPopupCommand(Controller),
        Duration = Metadata.AvailableTime,
        StartTime = new Time(tweenerFactory.GetCurrentTime()),
        AnalyticsKey = Metadata.AnalyticsKey,
    });

    protected void RemoveButton() => panel.DestroySlot(ButtonKey);

    /// <summary>In the button's place, if that is still there.</summary>
    protected void AddTimer(Time startTime, float duration)
    {
        // The timer has its own key, so RemoveButton does not touch it: for key "a" the slots are
        // "a" and "a/timer-slot".
        var key = new KeyHolder(Metadata.Key + TimerPostfix);
        var timer = new TimeSlotCreationModel { SlotKeyHolder = key, SlotSprites = Sprites, StartTime = startTime, Duration = duration };
        // A boost restored after a restart had no button in this run, so its timer is added
        // directly.
        if (panel.HasSlot(ButtonKey))
            panel.ReplaceSlotWithNew(ButtonKey, key, timer);
        else
            panel.AddSlot(key, timer);
    }
}

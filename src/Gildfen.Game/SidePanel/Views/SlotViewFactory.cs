/*
 * Builds the view that fits a slot's type, under the shared holder and from that type's template.
 * The view is injected with the slot and then bound to it, so that it ends with the slot. A slot
 * of another type, or null, throws ArgumentOutOfRangeException.
 */
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.SidePanel.Views;

/// <summary>The layout that slot views are built under.</summary>
public sealed class PanelSlotsHolderView : Layout;

public interface ISlotViewFactory
{
    SlotView CreateSlotView(SlotContainer slotContainer);
}

public sealed class SlotViewFactory(ILayoutBuilderService builder, DynamicPanelConfig config, PanelSlotsHolderView holder)
    : ISlotViewFactory
{
    public SlotView CreateSlotView(SlotContainer slotContainer) => slotContainer switch
    {
        TimeSlotContainer timer => CreateTimer(timer),
        ButtonTimeSlotContainer button => CreateButton(button),
        _ => throw new ArgumentOutOfRangeException(nameof(slotContainer)),
    };

    private TimeSlotView CreateTimer(TimeSlotContainer slot)
    {
        var view = builder.BuildLayout<TimeSlotView>(holder, config.TimeSlotViewTemplate);
        view.Inject(slot);
        slot.BindView<ITimeSlotView>(view);
        return view;
    }

    private ButtonTimeSlotView CreateButton(ButtonTimeSlotContainer slot)
    {
        var view = builder.BuildLayout<ButtonTimeSlotView>(holder, config.ButtonTimeSlotViewTemplate);
        // Resolves the model, key and controller from the slot's container, so the slot must still
        // be undisposed.
        view.Inject(slot);
        slot.BindView<IButtonTimeSlotView>(view);
        return view;
    }
}

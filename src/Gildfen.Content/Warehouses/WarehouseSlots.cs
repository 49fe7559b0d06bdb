/*
 * Builds one slot's card and the view that drives it, for a page to stack in a list.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Warehouses.Pages;
using static Gildfen.Content.Ui.Widgets;

namespace Gildfen.Content.Warehouses;

internal static class WarehouseSlots
{
    /// <summary>A card for one slot, with whatever else the page has for that slot at its end.</summary>
    public static WarehouseSlotView Row(params ReadOnlySpan<Component> extras)
    {
        var (icon, name, bar) = (Icon(size: 46), Text(), Bar(Theme.Blue, 24));
        // Hidden at first. The caption is kept as LockText, so what the slot needs can be written
        // in later.
        var locked = Elements.Row(5, Icon("Icons/lock", 22), Caption().Out(out var needs)).Hidden();
        // Extras follow the icon and the lines in the order given; with none, the card ends after
        // the lines.
        return Card([icon, Lines(name, bar, locked), .. extras]).As(new WarehouseSlotView
        {
            ResourceIcon = icon,
            ResourceName = name,
            LockTextRoot = locked.GameObject,
            LockText = needs,
            SliderRoot = bar.GameObject,
            ProgressBar = bar,
            EnabledResourceColor = Theme.Ink,
            DisableResourceColor = Theme.Grey,
        });
    }
}

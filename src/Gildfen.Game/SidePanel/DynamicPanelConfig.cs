/*
 * Holds the two layout templates from which SlotViewFactory builds timer and button slot views.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Game.SidePanel;

public sealed class DynamicPanelConfig : ConfigAsset
{
    public required Template TimeSlotViewTemplate { get; init; }
    public required Template ButtonTimeSlotViewTemplate { get; init; }
}

namespace Gildfen.Modules.Warehouses;

/// <summary>What play can make of a stored slot.</summary>
/// <param name="Capacity">The capacity of a slot that nothing in play resizes; null where play changes it.</param>
/// <param name="MostStock">The most that the slot can come to hold.</param>
public readonly record struct SlotReach(double? Capacity, double MostStock)
{
    public static SlotReach Unknown => new(null, double.MaxValue);
}

/*
 * Tells which products of the final warehouse are being made, and whether there are any. Items is
 * worked out afresh at each read. IsAvailable is set by Check, which runs once in the constructor
 * and again whenever a machine's level changes.
 */
using Gildfen.Game.Production;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Generation;

/// <summary>Available once a machine that makes something for the final warehouse has been bought.</summary>
public sealed class UnlockedResources : UnitLogic
{
    private readonly FinalWarehouseParamsCalculator _summary;
    private readonly List<ProductionModel> _machines;

    public UnlockedResources(FinalWarehouseParamsCalculator summary, ProductionDictionary productions)
    {
        _summary = summary;
        _machines = [.. productions.List.Select(production => production.ProductionModel)];
        _machines.ForEach(machine => machine.OnUpgradeLevel += Check);
        // Machines may be bought already, and those raise no event now, so the first state has to
        // be worked out here.
        Check();
    }

    /// <summary>The products that are being made, in slot order.</summary>
    public IReadOnlyList<IResourceConfig> Items => [.. _summary.ListSlotResources.Value.Where(IsResourceUnlocked)];

    public void Check() => IsAvailable = Items.Count > 0;

    public override void Dispose()
    {
        base.Dispose();
        _machines.ForEach(machine => machine.OnUpgradeLevel -= Check);
    }

    /// <summary>
    /// One bought machine is enough: with two that make the same product and one of them bought,
    /// the product counts as unlocked.
    /// </summary>
    private bool IsResourceUnlocked(IResourceConfig resource) =>
        _machines.Exists(machine => machine.OutputResource == resource && machine.IsPurchased);
}

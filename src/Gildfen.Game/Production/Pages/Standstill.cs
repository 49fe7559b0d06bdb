/*
 * Keeps an ordered list of conditions, each with its text, and answers with the text of the first
 * that holds. The constructor puts the breakdown in front, and callers chain further conditions
 * behind it. The conditions are evaluated at each read of Reason, so the answer follows the
 * warehouse and the defects without any subscription.
 */
using Gildfen.Game.Defects;
using Gildfen.Game.Production.Cycles;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Production.Pages;

/// <summary>Puts into words what keeps a machine, or the plantation, from starting its next cycle.</summary>
public sealed class Standstill
{
    private readonly IProcessor _processor;
    private readonly CachedWarehouse<Warehouse> _warehouse;
    private readonly List<(Func<bool> Holds, string Text)> _reasons = [];

    public Standstill(IProcessor processor, DefectController defects, CachedWarehouse<Warehouse> warehouse)
    {
        (_processor, _warehouse) = (processor, warehouse);
        When(() => defects.IsDefected, "Broken: click the spanner");
    }

    /// <summary>The first reason that holds; null while a cycle runs or is about to.</summary>
    public string? Reason
    {
        get
        {
            if (_processor.InProcessing.Value)
                return null;
            foreach (var (holds, text) in _reasons)
            {
                if (holds())
                    return text;
            }

            return null;
        }
    }

    public Standstill When(Func<bool> holds, string text)
    {
        _reasons.Add((holds, text));
        return this;
    }

    /// <summary>
    /// A cycle yields one whole unit, so free space of 0.5 already counts as no room.
    /// </summary>
    public Standstill NeedsRoomFor(IResourceConfig goods) =>
        When(() => _warehouse.GetFreeSpace(goods) < 1, $"No room for more {NameOf(goods)}");

    /// <summary>
    /// Exactly the amount is enough: where 2 are needed, a stock of 1.5 waits and a stock of 2 does
    /// not.
    /// </summary>
    public Standstill Needs(IResourceConfig goods, double amount) =>
        When(() => _warehouse.GetValue(goods) < amount, $"Waiting for {NameOf(goods)}");

    private static string NameOf(IResourceConfig goods) => goods.GetName().ToLowerInvariant();
}

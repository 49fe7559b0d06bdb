/*
 * Names what a machine turns into what, with the amounts of input and optional consumable for one
 * cycle.
 */
using System.Diagnostics.CodeAnalysis;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Production;

/// <summary>What one cycle takes. It always yields one unit.</summary>
public sealed class Recipe
{
    public required ResourceConfig From { get; init; }
    public double NumFromResource { get; init; } = 1;
    public required ResourceConfig To { get; init; }
    public RecipeConsumable? Consumable { get; init; }

    /// <summary>
    /// A consumable with a value of 0 counts as none. When this is true, callers may read
    /// Consumable without a null check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Consumable))]
    public bool HasConsumable => Consumable is { Value: > 0 };

    /// <summary>
    /// An amount of exactly 1 is left out of the text.
    /// </summary>
    public override string ToString() =>
        $"{(NumFromResource == 1 ? "" : NumFromResource.FormatBigNum(1) + " ")}{From.GetName()} -> {To.GetName()}";
}

public sealed class RecipeConsumable
{
    public required ResourceConfig Config { get; init; }
    public required double Value { get; init; }
}

using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Progression;

/// <summary>A price by level, and the currency it is paid in.</summary>
public sealed class CostComponent
{
    public required ResourceConfig ResourceConfig { get; init; }
    public required ProgressionValue Cost { get; init; }

    public double GetValue(int level) => Cost.GetValue(level);
}

using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Progression;

/// <summary>A value by level. Seconds, factors and chances are counted in no resource.</summary>
public sealed class ValueComponent
{
    public ResourceConfig? ResourceConfig { get; init; }
    public required ProgressionValue Cost { get; init; }

    public double GetValue(int level) => Cost.GetValue(level);
}

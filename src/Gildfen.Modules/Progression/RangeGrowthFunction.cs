namespace Gildfen.Modules.Progression;

/// <summary>start, plus x for every threshold that the level has reached.</summary>
public sealed class RangeGrowthFunction : GrowthFunction
{
    public required double[] Ranges { get; init; }

    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument)
    {
        foreach (var threshold in Ranges)
        {
            if (threshold <= levels)
                startValue += xArgument;
        }

        return startValue;
    }
}

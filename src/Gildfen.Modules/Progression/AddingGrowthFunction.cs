/*
 * Two growth functions that add a fixed step for each level, differing in where they begin.
 */
namespace Gildfen.Modules.Progression;

/// <summary>start + x × level.</summary>
public sealed class AddingGrowthFunction : GrowthFunction
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        AddRepeatedly(startValue, xArgument, levels);
}

/// <summary>y at level 0, then start + x × (level − 1).</summary>
public sealed class AddingGrowthFunctionWithStartValue : GrowthFunction
{
    /// <summary>
    /// With start 10, x 2 and y 5, level 0 gives 5, level 1 gives 10 and level 3 gives 14.
    /// </summary>
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        levels == 0 ? yArgument : AddRepeatedly(startValue, xArgument, levels - 1);
}

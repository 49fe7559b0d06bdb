namespace Gildfen.Modules.Progression;

/// <summary>start × x to the power of the level.</summary>
public sealed class MultiplierGrowthFunction : GrowthFunction
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        MathF.Pow(xArgument, levels) * startValue;
}

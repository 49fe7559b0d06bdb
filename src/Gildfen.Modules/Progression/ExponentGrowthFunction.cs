namespace Gildfen.Modules.Progression;

/// <summary>exp(x + y × level), with the exponent in single precision.</summary>
public class ExponentGrowthFunction : GrowthFunction
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        Math.Exp((levels * yArgument) + xArgument);
}

/// <summary>z at level 0, then exp(x + y × level).</summary>
public sealed class ExponentGrowthFunctionWithStartValue : ExponentGrowthFunction
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        levels == 0 ? zArgument : base.GetValue(startValue, levels, xArgument, yArgument, zArgument);
}

/// <summary>exp(x + y × level) × z.</summary>
public sealed class ExponentGrowthWithZFunction : ExponentGrowthFunction
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        base.GetValue(startValue, levels, xArgument, yArgument, zArgument) * zArgument;
}

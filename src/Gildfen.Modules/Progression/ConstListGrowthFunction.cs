using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Progression;

/// <summary>One listed value per level; the last one holds from there on.</summary>
public sealed class ConstListGrowthFunction : GrowthFunction
{
    public required IReadOnlyList<double> ConstsValues { get; init; }

    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        levels < ConstsValues.Count ? ConstsValues[levels] : ConstsValues[^1];

    public override void Validate(ConfigCheck check) => check.Require(ConstsValues.Count > 0, "constsValues", "is empty");
}

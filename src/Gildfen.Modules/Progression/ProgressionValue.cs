namespace Gildfen.Modules.Progression;

/// <summary>A number that depends on a level: a growth function with its arguments. Without a function it is 0.</summary>
public sealed class ProgressionValue
{
    public GrowthFunction? GrowthFunction { get; init; }
    public double StartValue { get; init; }
    public float XArgument { get; init; }
    public float YArgument { get; init; }
    public float ZArgument { get; init; }

    /// <summary>Makes <see cref="StartStep"/> the level that the function sees as 0.</summary>
    public bool CustomStartStepCalculate { get; init; }

    public int StartStep { get; init; }

    public double GetValue(int level)
    {
        var step = CustomStartStepCalculate ? Math.Max(level - StartStep, 0) : level;
        return GrowthFunction?.GetValue(StartValue, step, XArgument, YArgument, ZArgument) ?? 0;
    }
}

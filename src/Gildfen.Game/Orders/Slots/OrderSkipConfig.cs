using Gildfen.Engine.Assets;
using Gildfen.Modules.Progression;

namespace Gildfen.Game.Orders.Slots;

/// <summary>What the rest of a cooldown is worth.</summary>
public sealed class OrderSkipConfig : ConfigAsset
{
    public const string Path = "Configs/Orders Configs/OrderSkipConfig";

    public required ProgressionValue Progression { get; init; }

    public double GetValue(int seconds) => Progression.GetValue(seconds);
}

/// <summary>Grows with the logarithm of the seconds left, from 1. It takes no arguments.</summary>
public sealed class FunctionSkipOrder : GrowthFunction
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        levels < 1 ? 1 : Math.Ceiling((Math.Log(levels) * 2.01f) + 0.5);
}

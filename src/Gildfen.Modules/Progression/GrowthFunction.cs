using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Progression;

/// <summary>A rule that gives a value for each level. It keeps no state, so one asset serves any number of progressions.</summary>
public abstract class GrowthFunction : ConfigAsset
{
    public abstract double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument);

    // One addition at a time: a single multiplication rounds differently.
    protected static double AddRepeatedly(double value, float step, int times)
    {
        for (var i = 0; i < times; i++)
            value += step;
        return value;
    }
}

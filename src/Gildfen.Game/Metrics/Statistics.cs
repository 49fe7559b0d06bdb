/*
 * Gathers the meters in a child container, where Statistics receives them as one list.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Game.Metrics;

public interface IStatisticsValueMeter
{
    double Measure();
}

/// <summary>The game's meters, each found by its class.</summary>
public sealed class Statistics(IReadOnlyList<IStatisticsValueMeter> meters)
{
    /// <summary>
    /// Single throws when no meter or more than one fits T, so ask for a concrete class that is
    /// bound once.
    /// </summary>
    public T Of<T>()
        where T : IStatisticsValueMeter => meters.OfType<T>().Single();
}

public sealed class StatisticsInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.BindFromChild<Statistics>(meters =>
    {
        meters.Bind<IncomePerMinute>().WithInterfaces();
        meters.Bind<Statistics>();
    });
}

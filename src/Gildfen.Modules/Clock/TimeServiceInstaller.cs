/*
 * Registers the clock's services in the container, using a default ClockConfig when the asset
 * lookup yields null, and returns the resolved factory from which callers make countdowns on that
 * clock.
 */
using Gildfen.Engine.Injection;
using Gildfen.Modules.Saving;

namespace Gildfen.Modules.Clock;

public sealed class TimeServiceInstaller
{
    /// <summary>Binds the clock and starts it.</summary>
    public TimeTweenerFactory Bind(Container container)
    {
        container.Bind<FirstPlayChecker>().Eager();
        container.Bind<ServerTimeGetter>().WithArguments(container.Engine.Assets.Find<ClockConfig>(ClockConfig.Path) ?? new ClockConfig());
        container.Bind<ITimeService, TimeService>().WithInterfaces().Eager();
        container.Bind<TimeTweenerFactory>().Eager();
        return container.Resolve<TimeTweenerFactory>();
    }
}

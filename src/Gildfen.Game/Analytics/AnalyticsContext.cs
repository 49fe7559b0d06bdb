/*
 * Builds the analytics services in a child container when the context is constructed, starts the
 * currency reports, and offers two of the services as properties.
 */
using Gildfen.Engine.Injection;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Analytics;

/// <summary>The game's own analytics services. They are bound only in its sub-container: take them from here.</summary>
public sealed class AnalyticsContext
{
    public AnalyticsContext(Container container)
    {
        var subcontainer = container.CreateChild();
        ICreator creator = subcontainer.Create<CreatorInDiContainer>();
        subcontainer.BindInstance(creator);
        subcontainer.Bind<VirtualCurrencyAnalytics>();
        CustomEventAnalytics = creator.Instantiate<CustomEventAnalytics>();
        // Bound before UiAnalytics is made, because its constructor takes this instance.
        subcontainer.BindInstance(CustomEventAnalytics);
        UiAnalytics = creator.Instantiate<UiAnalytics>();
        subcontainer.BindInstance(UiAnalytics);
        var bootstrap = creator.Instantiate<AnalyticsBootstrap>();
        subcontainer.BindInstance(bootstrap);
        bootstrap.Run();
    }

    public CustomEventAnalytics CustomEventAnalytics { get; }
    public UiAnalytics UiAnalytics { get; }
}

public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<AnalyticsContext>().Eager();
        // Resolved at once, so the currency reports start during installation. The events service
        // and the wallet's observables must be resolvable by then.
        container.Resolve<AnalyticsContext>();
    }
}

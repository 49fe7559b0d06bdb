/*
 * Wires the ad and analytics services into the container in one pass. InstallBindings starts the
 * ad reports, installs the global parameters, then binds the ads, the analytics and the remote
 * configuration. BindCommands adds the ticket that stands in for an ad, both as a condition and as
 * something to spend.
 */
using System.Collections;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Timing;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Ads.Mediation;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Starting;
using Gildfen.Modules.RemoteConfigs;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Ads;

/// <summary>Installs the global parameters, the ads, the analytics and the remote configuration.</summary>
public sealed class AdsInstaller : Component, IInstaller, ICoroutineRunner
{
    /// <summary>The scheme and host of the reporting endpoint. Nothing is reported while it is empty.</summary>
    public string Url { get; init; } = "";

    /// <summary>
    /// Coroutines started through ICoroutineRunner run as routines of this component.
    /// </summary>
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void InstallBindings(Container container)
    {
        container.Create<AdReports>(Url).StartWithMediation();
        // Must come before BindCommands, because SkipForAdsTickets asks GlobalParameters for its
        // parameter as soon as it is created.
        container.Install<GlobalParametersInstaller>();

        // The ads service and the revenue source for analytics are made by the same MediationAds.
        var mediation = container.Create<MediationAds>();
        var adsService = mediation.CreateAdsService();
        var revenueSource = mediation.CreateAnalytics();
        container.BindInstance(adsService).Eager();
        BindCommands(container);
        container.Bind<UpgradeAdsCooldown>().Eager();

        container.Bind<EventsService>().WithInterfaces().Eager();
        container.BindComponent<AnalyticsInitializer>().Eager();
        container.BindInstance(revenueSource).Eager();
        container.Bind<AdRevenueAnalytics>().Eager();

        var config = container.Create<AnalyticsConfigFactory>().Create();
        container.BindInstance(config).Eager();
        container.BindInstance<IRemoteConfig>(config.FallbackRemoteConfig).Eager();
        container.Bind<RemoteConfigLoader, GeneralRemoteConfigLoader>().Eager();
        container.Bind<RemoteConfigHandler>().Eager();
        container.Bind<InterAdsInteractor>().WithInterfaces().Eager();
    }

    private static void BindCommands(Container container)
    {
        var skip = new CompositeSkipAdCommand();
        skip.Add(container.Create<SkipForAdsTickets>());
        // Bound as a delegate, so each call looks at the ticket count of that moment.
        container.BindInstance<SkipAdsCondition>(() => skip.CanExecute).Eager();

        var factory = container.Create<CommandAdsFactory>();
        container.BindInstance(factory).Eager();
        // The ad's type is not looked at. With 3 tickets the count drops to 2; with none, no
        // command can execute and nothing is spent.
        factory.AdShowed += _ => skip.Execute();
    }
}

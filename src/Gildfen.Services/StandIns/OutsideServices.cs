using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Ads.Mediation;
using Gildfen.Modules.Analytics.Sdks;
using Gildfen.Modules.Devices;
using Gildfen.Modules.RemoteConfigs;
using Gildfen.Modules.Social;
using Gildfen.Services.StandIns.Ads;
using Gildfen.Services.StandIns.Analytics;

namespace Gildfen.Services.StandIns;

/// <summary>The local stand-ins for the ad, analytics, remote-configuration, social and device services. None uses the network.</summary>
public sealed class OutsideServices : IDisposable
{
    /// <summary>Keeps only the latest analytics, in memory.</summary>
    public OutsideServices() => Analytics = new MemoryJournal();

    public OutsideServices(string dataFolder, ILog log) => Analytics = new FileJournal(Path.Combine(dataFolder, "analytics"), log);

    public AnalyticsJournal Analytics { get; }

    /// <summary>For an engine host's service bindings. One engine after another may use it.</summary>
    public void Bind(Container container)
    {
        container.Bind<LocalMediation>().As<IMediationSdk>();
        container.Bind<LocalRemoteConfig>().As<IRemoteConfigSdk>();
        container.Bind<LocalSocial>().As<ISocialSdk>();
        container.Bind<IDevice, LocalDevice>();

        var clock = container.Engine.Clock;
        container.BindInstance(new AnalyticsSdks(
            new LocalGeneral(Analytics, clock),
            new LocalGame(Analytics, clock),
            new LocalAttributionA(Analytics, clock),
            new LocalProduct(Analytics, clock),
            new LocalAttributionB(Analytics, clock)));
    }

    public void Dispose() => (Analytics as IDisposable)?.Dispose();
}

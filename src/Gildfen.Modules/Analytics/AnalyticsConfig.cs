/*
 * Holds the analytics settings, loaded from one asset, and works out which services are in use.
 * There is no separate switch for a service: it is enabled when at least one of the three masks in
 * EventMask contains it. The initializers and EventsService both go by that result, so a change to
 * a mask affects which services start as well as which events they get.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Analytics.Sdks;
using Gildfen.Modules.RemoteConfigs;

namespace Gildfen.Modules.Analytics;

public sealed class AnalyticsConfig : ConfigAsset
{
    public const string Path = "Configs/AnalyticsConfig";

    public EventMask EventMask { get; init; } = new();
    public AttributionASettings AttributionASettings { get; init; } = new();
    public string ProductApiKey { get; init; } = "";
    public string AttributionBDevKey { get; init; } = "";

    /// <summary>In hours.</summary>
    public int RemoteConfigCacheExpiration { get; init; }

    public FallbackConfig FallbackRemoteConfig { get; init; } = new();

    public EventsServiceType EnabledServices => EventMask.EnabledServices;
    public bool IsEnableGeneral => IsEnableService(EventsServiceType.General);
    public bool IsEnableGame => IsEnableService(EventsServiceType.Game);
    public bool IsEnableAttributionA => IsEnableService(EventsServiceType.AttributionA);
    public bool IsEnableProduct => IsEnableService(EventsServiceType.Product);
    public bool IsEnablePellmark => IsEnableService(EventsServiceType.Pellmark);
    public bool IsEnableAttributionB => IsEnableService(EventsServiceType.AttributionB);
    /// <summary>
    /// Null means that the service is off, and AttributionAInitializer then does nothing. When it
    /// is on, each read builds a new config.
    /// </summary>
    public AttributionAConfig? AttributionAConfig => IsEnableAttributionA ? AttributionASettings.ToConfig() : null;

    public bool IsEnableService(EventsServiceType type) => EnabledServices.IsEnableService(type);
}

/// <summary>The services that take each kind of event.</summary>
public sealed class EventMask
{
    public EventsServiceType AdRevenuePaidEventServices { get; init; } = EventsServiceType.Everything;
    public EventsServiceType DesignEventServices { get; init; } = EventsServiceType.Everything;
    public EventsServiceType DesignWithParamsEventServices { get; init; } = EventsServiceType.Everything;

    /// <summary>
    /// Masks of 1, 2 and 4 give 7, so General, Game and AttributionA are all enabled though each
    /// takes a single kind of event. Currency events have no mask of their own and are limited by
    /// this union and the flags of the call.
    /// </summary>
    public EventsServiceType EnabledServices => AdRevenuePaidEventServices | DesignEventServices | DesignWithParamsEventServices;
}

public static class EventsServiceTypeExtension
{
    /// <summary>
    /// All bits of the target must be present: with enabled 3, target 2 gives true, but target 6
    /// gives 3 &amp; 6 = 2 and so false.
    /// </summary>
    public static bool IsEnableService(this EventsServiceType enabled, EventsServiceType target) => (enabled & target) == target;
}

public sealed class AnalyticsConfigFactory(AssetLibrary assets)
{
    public AnalyticsConfig Create() => assets.Get<AnalyticsConfig>(AnalyticsConfig.Path);
}

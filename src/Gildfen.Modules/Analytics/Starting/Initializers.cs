/*
 * Contains one initializer per service, each of which checks the configuration before it touches
 * its SDK. AnalyticsInitializer creates them and calls Initialize on each. The general one works
 * asynchronously and reports through an event; the others are done when the call returns.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Modules.Analytics.Starting;

/// <summary>Starts one analytics service, unless the configuration leaves it out.</summary>
internal interface IInitializer
{
    void Initialize();
}

internal sealed class GeneralInitializer(AnalyticsConfig config, IGeneralSdk sdk, ILog log) : IInitializer
{
    public event Action<bool>? OnGeneralInit;

    /// <summary>
    /// The caller has no task to await, so the event is its way to learn the outcome. A disabled
    /// service raises no event at all.
    /// </summary>
    public async void Initialize()
    {
        if (!config.IsEnableGeneral)
            return;
        // The rest may run on a thread other than the caller's, and handlers of OnGeneralInit run
        // there too.
        var status = await sdk.CheckAndFixDependenciesAsync().ConfigureAwait(false);
        if (status != DependencyStatus.Available)
        {
            OnGeneralInit?.Invoke(false);
            log.Error($"The general analytics service cannot start: its dependencies are {status}.");
            return;
        }

        sdk.SelectDefaultApp();
        sdk.SetDebugLogging();
        sdk.SetCollectionEnabled(true);
        // Raised last, so that listeners find the app selected and collection switched on.
        OnGeneralInit?.Invoke(true);
    }
}

internal sealed class AttributionAInitializer(AnalyticsConfig config, IAttributionASdk sdk, Container container, Transform parent)
    : IInitializer
{
    public void Initialize()
    {
        // Null when the service is disabled; then no scene object is created either.
        if (config.AttributionAConfig is not { } settings)
            return;
        // The service needs its object in the scene, so it is placed before Start.
        container.Instantiate(sdk.CreateObject(), parent);
        sdk.Start(settings);
    }
}

internal sealed class GameInitializer(AnalyticsConfig config, IGameSdk sdk) : IInitializer
{
    public void Initialize()
    {
        // EventsService filters by the same enabled services, so one that is not started here gets
        // no events either.
        if (config.IsEnableGame)
            sdk.Start();
    }
}

internal sealed class ProductInitializer(AnalyticsConfig config, IProductSdk sdk, ILog log) : IInitializer
{
    public void Initialize()
    {
        if (!config.IsEnableProduct)
            return;
        // A missing key is logged and not thrown, so the initializers after this one still run.
        if (config.ProductApiKey.Length == 0)
        {
            log.Error("The product analytics service has no API key.");
            return;
        }

        // An exception that got out would end the loop in AnalyticsInitializer and keep the second
        // attribution service from starting.
        try
        {
            sdk.SetLogging(false);
            sdk.SetAutomaticUseEvents(true);
            sdk.Start(config.ProductApiKey);
        }
        catch (Exception exception)
        {
            log.Error(exception.ToString());
        }
    }
}

internal sealed class AttributionBInitializer(AnalyticsConfig config, IAttributionBSdk sdk) : IInitializer
{
    public void Initialize()
    {
        // True when any of the three event masks contains AttributionB, so clearing it in one of
        // them may not keep the service from starting.
        if (config.IsEnableAttributionB)
            sdk.Start(config.AttributionBDevKey, appId: "");
    }
}

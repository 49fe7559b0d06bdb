/*
 * Creates one initializer for each analytics service when the component starts, and runs them in
 * list order with a shared configuration. Construct must have supplied the SDKs before Start runs.
 * The general service may finish after Start has returned, so its outcome is passed on through
 * OnGeneralInit.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Analytics.Sdks;

namespace Gildfen.Modules.Analytics.Starting;

/// <summary>Starts every analytics service that the configuration enables.</summary>
public sealed class AnalyticsInitializer : Component
{
    private AnalyticsSdks _sdks = null!;

    /// <summary>Whether the general service could start. It may be raised on any thread.</summary>
    public event Action<bool>? OnGeneralInit;

    [Inject]
    public void Construct(AnalyticsSdks sdks) => _sdks = sdks;

    protected override void Start()
    {
        var config = new AnalyticsConfigFactory(Engine.Assets).Create();
        var general = new GeneralInitializer(config, _sdks.General, Engine.Log);
        // Connected before the loop, because the event can be raised inside Initialize if the
        // dependency check is already complete.
        general.OnGeneralInit += isStarted => OnGeneralInit?.Invoke(isStarted);
        IInitializer[] initializers =
        [
            general,
            new AttributionAInitializer(config, _sdks.AttributionA, Engine.Container, Transform),
            new GameInitializer(config, _sdks.Game),
            new ProductInitializer(config, _sdks.Product, Engine.Log),
            new AttributionBInitializer(config, _sdks.AttributionB),
        ];
        // The general initializer returns at its first unfinished await, so the services after it
        // do not wait for its check.
        foreach (var initializer in initializers)
            initializer.Initialize();
    }
}

using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Analytics.Sdks;

public sealed record AttributionAConfig(
    string AppToken, string Environment, bool SendInBackground, bool EventBuffering, string LogLevel, AttributionAAppSecret AppSecret);

public sealed record AttributionARevenue(
    string Source, double Revenue, string Currency, int ImpressionsCount, string Unit, string Placement, string Network);

/// <summary>The first attribution service.</summary>
public interface IAttributionASdk
{
    /// <summary>The object that the service needs in the scene; not placed yet.</summary>
    GameObject CreateObject();

    void Start(AttributionAConfig config);

    void TrackEvent(string token);

    void TrackAdRevenue(AttributionARevenue revenue);
}

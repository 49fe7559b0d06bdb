/*
 * Carries the revenue of one ad impression from the ad adapter to the analytics services.
 */
namespace Gildfen.Modules.Analytics.Events;

/// <summary>The name of the ad SDK that earned the revenue.</summary>
public sealed record SdkSource(string Source);

public interface IDataEventAdImpression
{
    SdkSource SdkSource { get; }
    string AdSource { get; }
    string AdFormat { get; }
    /// <summary>
    /// MediationAnalytics puts the place of the ad here, not the unit's id.
    /// </summary>
    string AdUnitName { get; }
    string Currency { get; }
    double Value { get; }
}

public sealed record DataEventAdImpression(
    SdkSource SdkSource, string AdSource, string AdFormat, string AdUnitName, string Currency, double Value) : IDataEventAdImpression;

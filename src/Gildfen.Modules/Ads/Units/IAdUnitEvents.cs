/*
 * Defines the events by which AdUnitLogic follows an ad, and the data about the ad or the error
 * that comes with them.
 */
namespace Gildfen.Modules.Ads.Units;

/// <summary>What the mediation service tells of one ad unit. Each event carries the unit's id first.</summary>
public interface IAdUnitEvents
{
    event Action<string, IAdInfo>? OnAdRevenuePaid;
    event Action<string, IAdInfo>? OnAdLoaded;
    event Action<string, IAdErrorInfo>? OnAdLoadFailed;
    /// <summary>
    /// The info is null when the callback behind it has none, as with MediationRewardedEvents,
    /// whose reward callback brings the id alone.
    /// </summary>
    event Action<string, IAdInfo?>? OnAdFinished;
    event Action<string, IAdInfo>? OnAdClicked;
    /// <summary>
    /// Tells only that the ad was closed; AdUnitLogic reports it as unsuccessful even after
    /// OnAdFinished has reported success.
    /// </summary>
    event Action<string, IAdInfo>? OnAdHidden;
    event Action<string, IAdErrorInfo, IAdInfo>? OnAdDisplayFailed;
}

public interface IAdInfo
{
    string AdUnitIdentifier { get; }
    string AdFormat { get; }
    string NetworkName { get; }
    string NetworkPlacement { get; }
    string Placement { get; }
    string CreativeIdentifier { get; }

    /// <summary>In US dollars.</summary>
    double Revenue { get; }

    string RevenuePrecision { get; }
    string DspName { get; }
}

public interface IAdErrorInfo
{
    string Message { get; }
    int MediatedNetworkErrorCode { get; }
    string MediatedNetworkErrorMessage { get; }
}

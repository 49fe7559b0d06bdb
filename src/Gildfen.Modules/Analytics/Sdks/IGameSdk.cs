/*
 * Describes the game analytics service and the data it takes for resources, design events and ads.
 */
namespace Gildfen.Modules.Analytics.Sdks;

public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}

public sealed record GameAdEvent(
    string Action, string AdType, string SdkName, string Placement, IReadOnlyDictionary<string, object> CustomFields, bool MergeFields)
{
    public const string RewardReceived = "RewardReceived";
    public const string Undefined = "Undefined";
}

/// <summary>The game analytics service.</summary>
public interface IGameSdk
{
    void Start();

    /// <summary>
    /// The direction is given by flow, so Source and Sink must match the earning or spending that
    /// the call reports.
    /// </summary>
    void SendResource(ResourceFlow flow, string currency, double amount, string itemType, string itemId);

    void SendDesign(string eventId);

    void SendAd(GameAdEvent ad);
}

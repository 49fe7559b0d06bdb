namespace Gildfen.Modules.Analytics.Sdks;

public sealed record ProductRevenue(
    string ProductId, int Quantity, double Price, string Receipt, string Signature, string RevenueType,
        IReadOnlyDictionary<string, object> Properties);

/// <summary>The product analytics service.</summary>
public interface IProductSdk
{
    void SetLogging(bool isEnabled);

    /// <summary>Whether the service reports the start and the end of each use by itself.</summary>
    void SetAutomaticUseEvents(bool isEnabled);

    void Start(string apiKey);

    void SetUserProperty(string name, int value);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? properties = null);

    void LogRevenue(ProductRevenue revenue);
}

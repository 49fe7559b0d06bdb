namespace Gildfen.Modules.Analytics.Sdks;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The general analytics service. A parameter's value is a text, a double or a long.</summary>
public interface IGeneralSdk
{
    /// <summary>May end on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SelectDefaultApp();

    void SetDebugLogging();

    void SetCollectionEnabled(bool isEnabled);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>The names that the general analytics service understands by itself.</summary>
public static class GeneralNames
{
    public const string AdImpression = "ad_impression";
    public const string AdSource = "ad_source";
    public const string AdFormat = "ad_format";
    public const string AdUnitName = "ad_unit_name";
    public const string Currency = "currency";
    public const string Value = "value";
    public const string VirtualCurrencyName = "virtual_currency_name";
}

namespace Gildfen.Modules.Analytics.Sdks;

/// <summary>The second attribution service. It takes texts only.</summary>
public interface IAttributionBSdk
{
    void Start(string devKey, string appId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

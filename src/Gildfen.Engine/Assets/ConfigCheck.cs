namespace Gildfen.Engine.Assets;

/// <summary>Collects what is wrong with one configuration file.</summary>
public sealed class ConfigCheck(string path, AssetLibrary assets, List<string> findings)
{
    /// <summary>All assets, for rules that span files.</summary>
    public AssetLibrary Assets { get; } = assets;

    public void Fail(string field, string problem) => findings.Add($"{path}.json: {field}: {problem}");

    public void Require(bool condition, string field, string problem)
    {
        if (!condition)
            Fail(field, problem);
    }
}

/// <summary>The configuration cannot be used. The message lists every finding, one to a line.</summary>
public sealed class ConfigException(IReadOnlyList<string> findings) : Exception(string.Join(Environment.NewLine, findings))
{
    public IReadOnlyList<string> Findings { get; } = findings;
}

using System.Text.Json;

namespace Gildfen.Engine.Assets;

/// <summary>Reads configuration files strictly into a library. Each names its class in the field "$type".</summary>
public static class ConfigLoader
{
    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <param name="files">JSON text by asset path.</param>
    /// <param name="types">The classes that the files may name.</param>
    /// <param name="validate">Checks each asset for what it cannot know itself.</param>
    /// <exception cref="ConfigException">With everything that is wrong.</exception>
    public static void Load(
        AssetLibrary library,
        IEnumerable<KeyValuePair<string, string>> files,
        IEnumerable<Type> types,
        Action<ConfigAsset, ConfigCheck>? validate = null)
    {
        var typesByName = types.ToLookup(type => type.Name);
        var findings = new List<string>();
        var opened = new List<(ConfigAsset Asset, JsonElement Json, ConfigReader Reader, ConfigCheck Check)>();

        // Every asset exists before any is filled, so that files can refer to each other in any order.
        foreach (var (path, text) in files)
        {
            var check = new ConfigCheck(path, library, findings);
            var reader = new ConfigReader(check, typesByName);
            if (Parse(text, check) is { } json && reader.CreateEmpty(typeof(ConfigAsset), json, "") is ConfigAsset asset)
            {
                asset.AssetPath = path;
                library.Add(path, asset);
                opened.Add((asset, json, reader, check));
            }
        }

        opened.ForEach(file => file.Reader.Fill(file.Asset, file.Json, ""));
        if (findings.Count == 0)
        {
            opened.ForEach(file => file.Asset.Derive());
            opened.ForEach(file => file.Asset.Validate(file.Check));
            opened.ForEach(file => validate?.Invoke(file.Asset, file.Check));
        }

        if (findings.Count > 0)
            throw new ConfigException(findings);
    }

    private static JsonElement? Parse(string text, ConfigCheck check)
    {
        try
        {
            return JsonElement.Parse(text, Syntax);
        }
        catch (JsonException exception)
        {
            check.Fail($"line {exception.LineNumber + 1}", "is not valid JSON");
            return null;
        }
    }
}

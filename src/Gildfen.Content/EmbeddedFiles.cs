namespace Gildfen.Content;

/// <summary>The JSON and SVG files built into this assembly, by their path in the project without the extension.</summary>
internal static class EmbeddedFiles
{
    // A build on Windows names its resources with backslashes.
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(EmbeddedFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths(string extension) => ResourceNames.Keys
        .Where(name => name.EndsWith(extension, StringComparison.Ordinal))
        .Select(name => name[..^extension.Length])
        .Order(StringComparer.Ordinal);

    public static bool Exists(string path, string extension) => ResourceNames.ContainsKey(path + extension);

    public static string Read(string path, string extension)
    {
        using var reader = new StreamReader(typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(ResourceNames[path + extension])!);
        return reader.ReadToEnd();
    }
}

using System.Globalization;
using System.Xml.Linq;

namespace Gildfen.Engine.Assets;

/// <summary>A picture, as SVG text that the renderer draws at whatever size it needs. Two sprites with one path are the same.</summary>
public sealed class Sprite(string path, Func<string> readSvg) : IEquatable<Sprite>
{
    public string Path { get; } = path;

    /// <summary>The width and height of its view box.</summary>
    public Vector2 Size => field == default ? field = ReadSize() : field;

    public string ReadSvg() => readSvg();

    public bool Equals(Sprite? other) => Path == other?.Path;

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => Path.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Path;

    private Vector2 ReadSize() =>
        XElement.Parse(ReadSvg()).Attribute("viewBox")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, _, var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"The picture '{Path}' has no view box.");
}

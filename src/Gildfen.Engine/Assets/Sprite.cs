namespace Gildfen.Engine.Assets;

/// <summary>A picture, as SVG text that the renderer draws at whatever size it needs. Two sprites with one path are the same.</summary>
public sealed class Sprite(string path, Func<string> readSvg) : IEquatable<Sprite>
{
    public string Path { get; } = path;

    public string ReadSvg() => readSvg();

    public bool Equals(Sprite? other) => Path == other?.Path;

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => Path.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Path;
}

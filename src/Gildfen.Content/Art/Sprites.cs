using Gildfen.Engine.Assets;

namespace Gildfen.Content.Art;

/// <summary>The SVG files of this folder. Configuration names one by its whole path, such as "Art/Goods/real_cash".</summary>
public static class Sprites
{
    private const string Extension = ".svg";

    public static IEnumerable<Sprite> All => EmbeddedFiles.Paths(Extension).Select(At);

    /// <summary>The picture at a path below this folder, such as "Goods/real_cash".</summary>
    public static Sprite Get(string path) => At("Art/" + path);

    private static Sprite At(string path) => EmbeddedFiles.Exists(path, Extension)
        ? new Sprite(path, () => EmbeddedFiles.Read(path, Extension))
        : throw new ArgumentException($"There is no picture at '{path}'.");
}

namespace Gildfen.Desktop.Rendering;

internal static class Sun
{
    /// <summary>The way the light travels: from behind the viewer's left shoulder.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new Vector3(0.42f, -1, 0.56f));
}

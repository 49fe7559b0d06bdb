namespace Gildfen.Engine.Rendering;

/// <summary>The size of the picture in pixels. Screen positions start at the bottom left.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public Vector2 Size => new(Width, Height);
    public bool IsWide => Width > Height;

    /// <summary>Pixels to one UI unit: at least 540 by 720 units always fit.</summary>
    public float UiScale => MathF.Min(Width / 540f, Height / 720f);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}

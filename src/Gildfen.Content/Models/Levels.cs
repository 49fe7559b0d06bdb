namespace Gildfen.Content.Models;

/// <summary>The heights of the flat layers of the ground. They lie just under 0, so that anything put on the ground covers them.</summary>
public static class Levels
{
    public const float Grass = -0.027f;
    public const float Meadow = -0.023f;
    public const float Crops = -0.019f;
    public const float Paving = -0.016f;
    public const float Wear = -0.013f;
    public const float Slab = -0.01f;
    public const float Flooring = -0.007f;
    public const float Rug = -0.004f;
    public const float Marks = -0.001f;
}

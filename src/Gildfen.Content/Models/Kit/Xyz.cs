namespace Gildfen.Content.Models.Kit;

/// <summary>A point or size that models can write as <c>(0, 1.2, -0.5)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((double X, double Y, double Z) parts) => new((float)parts.X, (float)parts.Y, (float)parts.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz point) => new(point.X, point.Y, point.Z);
}

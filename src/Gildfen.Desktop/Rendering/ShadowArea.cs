namespace Gildfen.Desktop.Rendering;

/// <summary>
/// The part of the world that a shadow map covers. Its size goes in steps and its centre lies on a whole texel, so that the
/// edges of shadows stay put while the view pans.
/// </summary>
internal sealed class ShadowArea(int texels)
{
    private const float TallestThing = 7;
    private const float Margin = 1.1f;
    private const float SizeStep = 1.12f;
    private const float HalfDepth = 160;

    private Box _covered = Box.Empty;
    private Vector3 _right;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The longer side of a texel, in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>True when the area had to move.</summary>
    public bool Follow(in View view)
    {
        // Turned with the camera, so that little of the map lies outside the picture.
        var up = Vector3.Normalize(Vector3.Cross(Sun.Direction, view.Right));
        var right = Vector3.Cross(up, Sun.Direction);
        var worldToSun = View.Projection(Vector3.Zero, right, up, Sun.Direction, Vector3.One);

        var needed = Box.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = view.CornerAt((corner & 1) * 2 - 1, (corner & 2) - 1, corner < 4 ? 0 : TallestThing);
            needed = needed.Including(Vector3.Transform(point, worldToSun));
        }

        var isTightEnough = _covered.Size.X < needed.Size.X * Margin * SizeStep * SizeStep;
        if (Vector3.DistanceSquared(right, _right) < 1e-9f && _covered.ContainsInXY(needed) && isTightEnough)
            return false;

        var size = new Vector3(Stepped(needed.Size.X * Margin), Stepped(needed.Size.Y * Margin), 2 * HalfDepth);
        var texel = size / texels;
        var center = Vector3.Round(needed.Center / texel) * texel;
        (_covered, _right) = (new Box(center - size / 2, center + size / 2), right);
        WorldToClip = worldToSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2) / size);
        TexelSize = MathF.Max(texel.X, texel.Y);
        return true;
    }

    private static float Stepped(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));
}

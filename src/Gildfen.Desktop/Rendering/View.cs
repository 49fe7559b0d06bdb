using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>
/// The camera as one frame draws it. This is where the axes are converted: the left-handed world is projected straight to
/// clip space, so nothing is mirrored, and the only trace left is that front faces run clockwise.
/// </summary>
internal readonly record struct View(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 HalfSize)
{
    public Matrix4x4 WorldToClip => Projection(Position, Right, Up, Forward, HalfSize);

    public static View Of(Camera camera, Screen screen)
    {
        var (eye, halfHeight) = (camera.Transform, screen.Height / (2 * camera.PixelsPerUnit));
        var halfSize = new Vector3(halfHeight * screen.Width / screen.Height, halfHeight, camera.FarDistance);
        return new View(eye.Position, eye.Right, eye.Up, eye.Forward, halfSize);
    }

    /// <summary>Takes the box round <paramref name="center"/>, with these axes, to the cube from -1 to 1.</summary>
    public static Matrix4x4 Projection(Vector3 center, Vector3 right, Vector3 up, Vector3 forward, Vector3 halfSize)
    {
        var axes = Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(forward, 0), Vector4.UnitW);
        return Matrix4x4.CreateTranslation(-center) * Matrix4x4.Transpose(axes) * Matrix4x4.CreateScale(Vector3.One / halfSize);
    }

    /// <summary>Where the line of sight through a corner of the picture (each of x and y is -1 or 1) is at that height.</summary>
    public Vector3 CornerAt(int x, int y, float height)
    {
        const float Shallowest = 0.3f;
        var origin = Position + Right * (x * HalfSize.X) + Up * (y * HalfSize.Y);
        return origin + Forward * ((origin.Y - height) / MathF.Max(-Forward.Y, Shallowest));
    }
}

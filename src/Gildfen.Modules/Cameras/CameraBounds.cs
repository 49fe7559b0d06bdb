using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Cameras;

/// <summary>The box that the camera's target stays in. It is no collider, or it would catch every tap.</summary>
public sealed class CameraBounds : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; }

    /// <summary>The corners of the smallest box along the world's axes that holds this one.</summary>
    public (Vector3 Min, Vector3 Max) InWorld()
    {
        var (matrix, half) = (Transform.LocalToWorld, Size / 2);
        var extent = Vector3.Abs(matrix.X.AsVector3() * half.X) + Vector3.Abs(matrix.Y.AsVector3() * half.Y)
            + Vector3.Abs(matrix.Z.AsVector3() * half.Z);
        var center = Transform.TransformPoint(Center);
        return (center - extent, center + extent);
    }
}

using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>What the drawing remembers of one mesh renderer from frame to frame.</summary>
internal sealed class Model
{
    public Mesh? Source;
    public GpuMesh Mesh = null!;
    public Matrix4x4 LocalToWorld;
    public Matrix4x4 WorldToLocal;
    public Box WorldBounds;
    public Color Tint;
    public float Rim;
    public bool IsUnlit;
    public bool IsMirrored;
    public bool CastsShadow;

    /// <summary>False when scaled to nothing.</summary>
    public bool HasVolume;

    /// <summary>Stands as its mesh's pieces were sorted for.</summary>
    public bool KeepsFacing;

    public long LastSeenFrame;
    public long LastChangedFrame;

    /// <summary>Its shadow is part of the still map.</summary>
    public bool IsSettled;

    /// <summary>How often it has changed after settling.</summary>
    public int Disturbances;
}

using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Rendering;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours. Below full opacity the mesh is see-through and casts no shadow.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how much the faces that turn away from the camera glow.</summary>
    public float Rim { get; set; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Shown in its own colours, whatever the light: lamps, screens, sparks.</summary>
    public bool IsUnlit { get; init; }

    protected override void OnEnable() => Engine.Stage.Renderers.Add(this);

    protected override void OnDisable() => Engine.Stage.Renderers.Remove(this);
}

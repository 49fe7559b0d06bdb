using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Models.Kit;

public static class MeshObjects
{
    /// <summary>A new object that shows the mesh.</summary>
    public static GameObject Shown(this Mesh mesh, string name) => new(name) { new MeshRenderer(mesh) };

    public static GameObject Shown(this Lazy<Mesh> mesh, string name) => mesh.Value.Shown(name);

    /// <summary>A new object that shows the mesh unlit and without a shadow: lamps and screens.</summary>
    public static GameObject Glowing(this Lazy<Mesh> mesh, string name) =>
        new(name) { new MeshRenderer(mesh.Value) { IsUnlit = true, CastsShadow = false } };

    /// <summary>A new object for a mesh that lies on the ground, and so need not be drawn for shadows.</summary>
    public static GameObject Flat(this Lazy<Mesh> mesh, string name) => new(name) { new MeshRenderer(mesh.Value) { CastsShadow = false } };
}

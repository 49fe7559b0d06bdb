using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Models.Machines;

/// <param name="Pose">Places the part for the share of the cycle that has passed.</param>
internal sealed record MovingPart(Mesh Mesh, Vector3 Rest, Action<MeshRenderer, float> Pose, bool Glows = false);

/// <summary>One finished look of a machine, of which any number can be shown.</summary>
internal sealed class MachineModel(Mesh body, Mesh? lights, IReadOnlyList<MovingPart> parts)
{
    public static Lazy<MachineModel> Later(Color paint, Action<MachineDesign> draw) => new(() =>
    {
        var design = new MachineDesign(paint);
        draw(design);
        return design.Finish();
    });

    /// <param name="pose">Moves the new object's parts through one cycle, from 0 to 1; 0 is also the pose at rest.</param>
    public GameObject Show(string name, out Action<float> pose)
    {
        var root = body.Shown(name);
        if (lights is not null)
            root.Add(new GameObject("Lights") { Renderer(lights, glows: true) });

        var moving = parts.Select(
            part => (part.Pose, Renderer: root.Add(new GameObject("Part").At(part.Rest)).Add(Renderer(part.Mesh, part.Glows)))).ToArray();
        pose = time =>
        {
            foreach (var (place, renderer) in moving)
                place(renderer, time);
        };
        return root;
    }

    private static MeshRenderer Renderer(Mesh mesh, bool glows) => new(mesh) { IsUnlit = glows, CastsShadow = !glows };
}

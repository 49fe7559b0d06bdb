using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Storage;

/// <summary>One rack, 2 m along x and 0.9 m deep, in both its looks: built, and still a flat pack.</summary>
public sealed class Shelf
{
    private const float LowerBoard = 0.16f;
    private const float UpperBoard = 1.02f;

    private static readonly Lazy<Mesh> RawRack = MeshKit.Later(kit => Rack(kit, Blue.Darker(0.15f), Orange));
    private static readonly Lazy<Mesh> FinalRack = MeshKit.Later(kit => Rack(kit, Charcoal, Gold));
    private static readonly Lazy<Mesh> FlatPack = MeshKit.Later(Unbuilt);

    /// <param name="isFinal">In the final warehouse's colours rather than the raw store's.</param>
    public Shelf(string resource, bool isFinal)
    {
        Root = new GameObject("Shelf");
        Open = Root.Add((isFinal ? FinalRack : RawRack).Shown("Open"));
        Locked = Root.Add(FlatPack.Shown("Locked").Inactive());

        // The upper board fills first: it is the one that shows from above.
        FillSteps = Goods.Stow(resource, Root, [.. Row(UpperBoard, 0), .. Row(LowerBoard, -0.14f)]);

        static IEnumerable<Vector3> Row(float y, float z) => Goods.Pile(3, 1, 1).Select(place => place * 1.05f + new Vector3(0, y, z));
    }

    public GameObject Root { get; }
    public GameObject Open { get; }
    public GameObject Locked { get; }

    /// <summary>Six units of goods, all switched off.</summary>
    public IReadOnlyList<GameObject> FillSteps { get; }

    private static void Rack(MeshKit kit, Color posts, Color beams)
    {
        foreach (var y in new[] { LowerBoard, UpperBoard })
        {
            kit.Block(beams, (0, y - 0.11, 0), (1.88, 0.1, 0.88));
            kit.Patch(beams.Lighter(0.35f), (0, y - 0.005, 0), 1.76, 0.7);
        }

        kit.Mirrored(() =>
        {
            foreach (var side in MeshKit.Sides)
                kit.Block(posts, (0.93, 0, 0.42 * side), (0.1, 1.4, 0.1));
            kit.Beam(posts, (0.93, LowerBoard, -0.42), (0.93, UpperBoard - 0.1, 0.42), 0.05);
        });
    }

    private static void Unbuilt(MeshKit kit)
    {
        kit.Mirrored(() =>
        {
            kit.Patch(White, (0.9, 0.004, 0), 0.06, 0.9);
            foreach (var side in MeshKit.Sides)
                kit.Patch(White, (0.72, 0.004, 0.42 * side), 0.3, 0.06);
        });
        using (kit.At(default, yaw: 6))
        {
            kit.Block(Cardboard, default, (1.3, 0.16, 0.5));
            kit.Mirrored(() => kit.Block(Slate, (0.35, 0, 0), (0.06, 0.17, 0.52)));
        }
    }
}

/*
 * Makes a pair of swinging leaves between two posts, both from one leaf mesh. That mesh runs from
 * its hinge at x = 0 along +x, and the right leaf is the same mesh turned by 180 degrees. The
 * constructor therefore ends with Swing(0), without which both leaves would point towards +x.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Doors;

/// <summary>The porter's pair of saloon doors, across x.</summary>
public sealed class SwingDoor
{
    private const float HalfWidth = RoomPlan.SideDoorWidth / 2;

    private static readonly Lazy<Mesh> Posts =
        MeshKit.Later(kit => kit.Mirrored(() => kit.Box(Cream, (HalfWidth + 0.04, 0, 0), (0.16, 1.4, 0.38))));

    private static readonly Lazy<Mesh> LeafMesh = MeshKit.Later(kit =>
    {
        // Prism takes its outline in z and y, so this yaw lays the outline's z along +x, away from
        // the hinge.
        using (kit.At(default, yaw: 90))
            kit.Prism(Wood, default, 0.07, 0, (0.03, 0.25), (0.03, 1.05), (HalfWidth - 0.02, 1.3), (HalfWidth - 0.02, 0.25));
        for (var slat = 0; slat < 3; slat++)
            kit.Block(DarkWood, (HalfWidth / 2, 0.45 + 0.2 * slat, 0), (0.42, 0.06, 0.09));
    });

    private readonly GameObject _left;
    private readonly GameObject _right;

    public SwingDoor()
    {
        Root = Posts.Shown("Swing door");
        _left = Root.Add(LeafMesh.Shown("Left leaf").At(-HalfWidth, 0, 0));
        _right = Root.Add(LeafMesh.Shown("Right leaf").At(HalfWidth, 0, 0));
        Swing(0);
    }

    public GameObject Root { get; }

    /// <summary>From shut at 0 to wide open, towards +z, at 1.</summary>
    public void Swing(float openness)
    {
        // At 0.5 the leaves stand at -47.5 and 227.5 degrees. The openness is not clamped here, so
        // a value above 1 swings them further.
        _left.Turned(-95 * openness);
        _right.Turned(180 + 95 * openness);
    }
}

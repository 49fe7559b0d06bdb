using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Doors;

/// <summary>The two leaves of a gate in the fence, shut while both are at x = 0. The pillars belong to the fence.</summary>
public sealed class SlidingGate
{
    private const double LeafWidth = YardPlan.Orders.GateWidth / 2;

    private static readonly Lazy<Mesh> LeafMesh = MeshKit.Later(kit =>
    {
        kit.Block(Teal, (LeafWidth / 2, 0.12, 0), (LeafWidth - 0.03, 0.5, 0.1));
        kit.Block(Teal, (LeafWidth / 2, 1.2, 0), (LeafWidth - 0.03, 0.1, 0.1));
        for (var bar = 0; bar < 6; bar++)
        {
            var x = 0.08 + (LeafWidth - 0.16) * bar / 5;
            kit.Block(Teal.Darker(0.2f), (x, 0.6, 0), (0.07, 0.8, 0.06));
            kit.Cone(Gold, (x, 1.4, 0), 0.08, 0.17, sides: 4);
        }
    });

    public SlidingGate()
    {
        Root = new GameObject("Gate");

        // Behind the pillars and the fence, which the leaves slide along.
        Left = Root.Add(LeafMesh.Shown("Left leaf").At(0, 0, 0.4f));
        Right = Root.Add(LeafMesh.Shown("Right leaf").At(0, 0, 0.4f).Turned(180));
    }

    public GameObject Root { get; }

    /// <summary>Opens towards +x.</summary>
    public GameObject Left { get; }

    /// <summary>Opens towards -x.</summary>
    public GameObject Right { get; }
}

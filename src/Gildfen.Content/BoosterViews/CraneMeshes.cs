/*
 * Models the crane's moving parts, each around the point where it is attached: the mast at its
 * foot, the jib at the mast's top, the trolley at the jib's underside, and cables and hook at
 * their upper ends. The three public measures tie the parts together and are also used by the code
 * that poses the crane, so meshes and movement have to agree on them. Each mesh is built lazily
 * and then shared.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.BoosterViews;

/// <summary>A tower crane. Its jib reaches along +z from the top of the mast.</summary>
internal static class CraneMeshes
{
    public const float MastHeight = 5.6f;

    /// <summary>From the top of the mast to the underside of the jib.</summary>
    public const float JibRise = 0.75f;

    /// <summary>From the load's underside to the top of the hook block.</summary>
    public const float HookRise = 2.75f;

    public static readonly Lazy<Mesh> Mast = MeshKit.Later(BuildMast);
    public static readonly Lazy<Mesh> Jib = MeshKit.Later(BuildJib);
    public static readonly Lazy<Mesh> Load = MeshKit.Later(BuildLoad);

    public static readonly Lazy<Mesh> Trolley = MeshKit.Later(kit => kit.Box(Red, (0, -0.24, 0), (0.86, 0.22, 0.7)));

    /// <summary>Hangs 1 m down, to be stretched.</summary>
    public static readonly Lazy<Mesh> Cables =
        MeshKit.Later(kit => kit.Mirrored(() => kit.Block(Charcoal, (0.11, -1, 0), (0.05, 1, 0.05))));

    /// <summary>
    /// The ring's centre is 0.54 below the origin and its radius is 0.15, so its lowest part lies
    /// about 0.69 down. The load's slings end 0.66 down, inside that part of the ring.
    /// </summary>
    public static readonly Lazy<Mesh> Hook = MeshKit.Later(kit =>
    {
        kit.Box(Red, (0, -0.4, 0), (0.44, 0.42, 0.32), bevel: 0.09);
        using var upright = kit.At((0, -0.54, 0), roll: 90);
        kit.Torus(Silver, default, 0.15, 0.055, sides: 8, tubeSides: 4);
    });

    private static void BuildMast(MeshKit kit)
    {
        const int Storeys = 5;
        const double Foot = 0.55;
        const double Half = 0.42;
        // Derived so that the storeys always fill the mast: (5.6 - 0.55) / 5 = 1.01 each.
        const double Storey = (MastHeight - Foot) / Storeys;

        kit.Box(Slate, default, (2.1, 0.3, 2.1), bevel: 0.08);
        kit.Box(Orange, (0, 0.3, 0), (1.25, 0.3, 1.25));
        // Each of the four passes builds one side of the mast and one corner, with its post,
        // ballast block and brace.
        kit.Around(4, () =>
        {
            kit.StripedBar(Yellow, Ink, (0, 0.08, 1.04), (1.3, 0.16, 0.06), 5);
            kit.Box(Concrete.Lighter(0.25f), (0.95, 0, 0.95), (0.62, 0.55, 0.62), bevel: 0.08);
            kit.Beam(Orange, (0.95, 0.5, 0.95), (Half, Foot + Storey, Half), 0.12);
            kit.Block(Yellow, (Half, Foot, Half), (0.17, MastHeight - Foot, 0.17));
            for (var i = 0; i < Storeys; i++)
            {
                // The side flips on every storey, so that each diagonal starts where the last one
                // ended. The first runs from -0.42 at height 0.55 to 0.42 at 1.56, the second from
                // there back to -0.42 at 2.57.
                var (low, side) = (Foot + i * Storey, i % 2 == 0 ? Half : -Half);
                kit.Beam(Gold, (-side, low, Half), (side, low + Storey, Half), 0.1);
                kit.Block(Yellow, (0, low + Storey - 0.1, Half), (2 * Half, 0.1, 0.1));
            }
        });
        // The turntable ends 0.15 above the mast's top, which is where the jib's lowest box
        // begins.
        kit.Cylinder(Charcoal, (0, MastHeight - 0.1, 0), 0.72, 0.25, sides: 12);
    }

    private static void BuildJib(MeshKit kit)
    {
        const int Bays = 8;
        const double Bay = 0.95;
        // The first bay starts at 0.4 and eight bays of 0.95 follow, so the tip is at 8. More bays
        // lengthen the jib, but the trolley's reach is set elsewhere.
        const double Tip = 0.4 + Bays * Bay;
        const double Ridge = JibRise + 0.62;
        const double Peak = JibRise + 1.9;

        kit.Box(Orange, (0, 0.15, 0), (1.1, JibRise, 1.1), bevel: 0.08);
        // The ridge ends half a bay before the tip, at 7.525, where the last pair of struts meets.
        kit.Beam(Yellow, (0, Ridge, 0.2), (0, Ridge, Tip - Bay / 2), 0.15);
        kit.Mirrored(() =>
        {
            // The beam is 0.15 thick and centred 0.07 above JibRise, so its underside lies almost
            // exactly at the height where the trolley hangs.
            kit.Beam(Yellow, (0.32, JibRise + 0.07, -2.7), (0.32, JibRise + 0.07, Tip), 0.15);
            kit.Beam(Yellow, (0.35, JibRise, 0.35), (0, Peak, 0), 0.13);
            kit.Beam(Yellow, (0.35, JibRise, -0.35), (0, Peak, 0), 0.13);
            // Each bay is a triangle: one strut rises from its start and another from its end, and
            // they meet on the ridge above its middle.
            for (var i = 0; i < Bays; i++)
            {
                var z = 0.4 + i * Bay;
                kit.Beam(Gold, (0.32, JibRise + 0.07, z), (0, Ridge, z + Bay / 2), 0.085);
                kit.Beam(Gold, (0.32, JibRise + 0.07, z + Bay), (0, Ridge, z + Bay / 2), 0.085);
            }
        });
        kit.StripedBar(Red, White, (0, JibRise - 0.03, Tip), (0.9, 0.24, 0.26), 3);
        kit.Beam(Charcoal, (0, Peak, 0), (0, Ridge, Tip * 0.66), 0.05);
        kit.Beam(Charcoal, (0, Peak, 0), (0, JibRise + 0.5, -2.3), 0.05);
        kit.Sphere(Red, (0, Peak + 0.1, 0), 0.17);

        kit.Block(Slate, (0, JibRise + 0.05, -1.3), (0.6, 0.08, 1.6));
        kit.Rod(Red, (-0.28, JibRise + 0.36, -1.15), (0.28, JibRise + 0.36, -1.15), 0.24, sides: 8);
        // The slabs are 0.3 deep and 0.33 apart, which leaves narrow gaps. The last one ends at
        // -2.71, level with the rear end of the jib.
        for (var slab = 0; slab < 3; slab++)
            kit.Box(Concrete.Lighter(0.12f * slab), (0, JibRise - 0.55, -1.9 - 0.33 * slab), (1.1, 1.1, 0.3), bevel: 0.06);

        // The cab hangs on the side that the camera sees, wherever the jib has swung to.
        using var cab = kit.At((-0.95, -0.15, 0.35));
        // From here on, positions are relative to the cab, whose frame lasts until the method
        // ends. Parts of the jib itself have to be added before it.
        kit.Box(White, default, (0.85, 1, 1.15), bevel: 0.09);
        kit.Block(Glass, (0, 0.42, 0.12), (0.87, 0.42, 0.7));
        kit.Block(Glass, (0, 0.3, 0.3), (0.64, 0.54, 0.58));
        kit.Box(Red, (0, 0.97, 0.03), (0.95, 0.12, 1.28));
    }

    private static void BuildLoad(MeshKit kit)
    {
        // The runners take up the lowest 0.1 and the deck the next 0.12, which is why the goods
        // below are raised by 0.22.
        kit.Box(Wood, (0, 0.1, 0), (1.85, 0.12, 1.85), bevel: 0.03);
        for (var runner = -1; runner <= 1; runner++)
            kit.Block(DarkWood, (0.78 * runner, 0, 0), (0.22, 0.1, 1.8));

        string[] goods = ["paper_rolls", "plastic", "paper_rolls", "grass_bricks", "printer_ink", "paper_rolls", "paper"];
        var places = Goods.Pile(3, 3, 2);
        // The list of goods is repeated for as long as there are places, so an eighth place would
        // get the first kind again.
        for (var i = 0; i < places.Length; i++)
            kit.Add(Goods.MeshOf(goods[i % goods.Length]), places[i] + new Vector3(0, 0.22f, 0));

        kit.Around(4, () =>
        {
            kit.Beam(Orange, (0.88, 0.15, 0.88), (0.86, 1.1, 0.86), 0.06);
            // The four slings meet on the middle axis, 0.66 below the top of the hook block, so
            // HookRise sets their length too.
            kit.Beam(Orange, (0.86, 1.1, 0.86), (0, HookRise - 0.66, 0), 0.06);
        });
    }
}

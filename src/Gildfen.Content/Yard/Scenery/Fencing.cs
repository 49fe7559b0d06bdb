/*
 * Builds the picket fence, its pillars and the kerbs on both sides of the road. Add walks along
 * the south side from gap to gap, laying a stretch of fence and of kerb up to each gate, then
 * closes the other three sides. Run sets a pillar at both its ends, so the gateposts come from the
 * stretches beside the gate.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Yard.YardPlan;

namespace Gildfen.Content.Yard.Scenery;

/// <summary>The picket fence round the yard, the pillars of its gates, and the kerbs of the road.</summary>
internal static class Fencing
{
    /// <summary>
    /// The extra 0.3 is half a pillar's width, which leaves the whole GateWidth clear between the
    /// gateposts.
    /// </summary>
    private const float GateHalf = Orders.GateWidth / 2 + 0.3f;
    private const float WicketHalf = 1.15f;

    /// <summary>
    /// The gaps must be listed from west to east, since each stretch starts where the last gap
    /// ended.
    /// </summary>
    public static void Add(MeshKit kit)
    {
        (float X, float Half)[] gaps =
        [
            (Suppliers.GateOut.X, GateHalf), (Suppliers.GateIn.X, GateHalf), (Orders.GateOut.X, GateHalf), (Orders.GateIn.X, GateHalf),
            (Boosters.Wicket.X, WicketHalf),
        ];

        // The fence starts at its corner but the kerb at the horizon; after the first gap both go
        // on from the same x.
        var (from, kerbFrom) = (Fence.X, -Ground.Horizon);
        foreach (var (x, half) in gaps)
        {
            Run(kit, new(from, Fence.Y), new(x - half, Fence.Y));
            Kerb(kit, kerbFrom, x - half, Road.Kerb);
            from = kerbFrom = x + half;
        }

        Run(kit, new(from, Fence.Y), new(Fence.Max.X, Fence.Y));
        Kerb(kit, kerbFrom, Ground.Horizon, Road.Kerb);
        Kerb(kit, -Ground.Horizon, Ground.Horizon, Road.FarKerb);
        Run(kit, new(Fence.Max.X, Fence.Y), Fence.Max);
        Run(kit, new(Fence.X, Fence.Max.Y), Fence.Max);
        Run(kit, Fence.Min, new(Fence.X, Fence.Max.Y));
    }

    private static void Kerb(MeshKit kit, float from, float to, float z) =>
        kit.Block(Cream, ((from + to) / 2, Levels.Paving, z), (to - from, 0.12, 0.22));

    // Eastwards or northwards, which puts the rails behind the pickets.
    private static void Run(MeshKit kit, Vector2 from, Vector2 to)
    {
        Pillar(kit, from);
        Pillar(kit, to);
        var (length, heading) = (Vector2.Distance(from, to), to - from);
        // Atan2 takes x first because a yaw of 0 is +z: a heading of (1, 0) gives 90. Local z then
        // runs along the fence.
        using var along = kit.At((from.X, 0, from.Y), yaw: float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y)));
        foreach (var y in new[] { 0.25, 0.68 })
            kit.Block(Wood, (-0.06, y, length / 2), (0.07, 0.11, length));

        // Rounding down and then sharing out the length keeps the spacing even and at least 0.52:
        // a length of 10 gives 19 steps of 0.526. The loop leaves out both ends, where the pillars
        // stand.
        var count = (int)(length / 0.52f);
        for (var picket = 1; picket < count; picket++)
        {
            var z = length * picket / count;
            if (picket % 10 == 0)
                kit.Box(Wood, (0, 0, z), (0.26, 1.25, 0.26));
            else
                kit.Prism(Cream.Lighter(0.3f * (picket % 3)), (0, 0, z), 0.06, 0, (-0.17, 0),
                    (-0.17, 0.92), (0, 1.1), (0.17, 0.92), (0.17, 0));
        }
    }

    private static void Pillar(MeshKit kit, Vector2 at)
    {
        using var placed = kit.At((at.X, 0, at.Y));
        kit.Box(Brick, default, (0.6, 1.45, 0.6));
        // The cap sinks 0.02 into the pillar, and the lamp 0.03 into the cap, so no gap shows.
        kit.Box(Cream, (0, 1.43, 0), (0.74, 0.15, 0.74));
        kit.Sphere(Lamplight, (0, 1.76, 0), 0.21, sides: 6);
    }
}

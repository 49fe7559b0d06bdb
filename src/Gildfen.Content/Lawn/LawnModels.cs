/*
 * Models the lawn's ground, its closed fields and its sprinklers as lazy meshes, each built by a
 * callback when first used and then shared. Stubble and ClosedField are centred on a field and are
 * placed by LawnObjects, while Bays already holds yard coordinates. The sprinkler comes in two
 * parts because its head turns on a foot that stays still.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Content.Yard.YardPlan.Lawn;

namespace Gildfen.Content.Lawn;

/// <summary>The lawn's ground and fittings. A field lies round its origin.</summary>
internal static class LawnModels
{
    /// <summary>
    /// Both the height of the mast and the height at which LawnObjects sets the head, so the two
    /// meet.
    /// </summary>
    public const float SprinklerHeight = 0.55f;

    public static readonly Lazy<Mesh> Bays = MeshKit.Later(AddBays);
    public static readonly Lazy<Mesh> Stubble = MeshKit.Later(AddStubble);
    public static readonly Lazy<Mesh> ClosedField = MeshKit.Later(AddClosedField);
    public static readonly Lazy<Mesh> Drop = MeshKit.Later(kit => kit.Lathe(Color.White, default, 3, (0, -0.6), (0.55, 0), (0, 0.6)));

    public static readonly Lazy<Mesh> SprinklerFoot = MeshKit.Later(kit =>
    {
        kit.Cylinder(Blue, default, 0.26, 0.1, sides: 8, bevel: 0.04);
        kit.Lathe(Silver, default, 6, (0.06, 0), (0.06, SprinklerHeight));
    });

    /// <summary>
    /// The origin is the point it turns about, on top of the mast. LawnObjects starts the water
    /// near the end of the yellow rod, so a change to the rod must move the jet too.
    /// </summary>
    public static readonly Lazy<Mesh> SprinklerHead = MeshKit.Later(kit =>
    {
        kit.Cylinder(Orange, default, 0.14, 0.2, sides: 6, bevel: 0.04);
        kit.Rod(Yellow, (0, 0.05, 0), (0, 0.26, 0.3), 0.065, sides: 5);
        kit.Block(Orange, (0, 0.1, -0.2), (0.05, 0.18, 0.26));
    });

    private const float Width = RowLength;
    private const float Depth = RowsPerField * RowSpacing;

    private static void AddBays(MeshKit kit)
    {
        // Marks are drawn at the places themselves, so this mesh must be shown at the yard's
        // origin or the bays would be shifted twice.
        foreach (var bay in MowerPlaces)
            kit.Outline(White, (bay.X, Levels.Marks, bay.Z), 1.7, 1.58, line: 0.08);
    }

    private static void AddStubble(MeshKit kit)
    {
        for (var row = 0; row < RowsPerField; row++)
        {
            var color = Color.Lerp(Sprout, row % 2 == 0 ? Lamplight : Grass, row % 2 == 0 ? 0.3f : 0.35f);
            // Half a spacing is added so that each strip is centred on its row: the first begins
            // at -Depth / 2 and the last ends at +Depth / 2.
            kit.Patch(color, (0, Levels.Flooring, (row + 0.5) * RowSpacing - Depth / 2), Width + 0.3, RowSpacing);
        }

        kit.Outline(Cream, (0, Levels.Rug, 0), Width + 0.5, Depth + 0.24, line: 0.12);
    }

    private static void AddClosedField(MeshKit kit)
    {
        var (dust, dry) = (Color.Lerp(Cardboard, Soil, 0.18f), Color.Lerp(Leaf, Cardboard, 0.55f));
        for (var row = 0; row < RowsPerField; row++)
            kit.Patch(dust.Darker(0.05f * (row % 2)), (0, Levels.Flooring, (row + 0.5) * RowSpacing - Depth / 2), Width, RowSpacing);

        // A fixed seed strews every closed field alike.
        var scatter = new GameRandom(8);
        for (var i = 0; i < 20; i++)
        {
            // A grid of four columns and five rows, each thing moved by up to 0.6 either way. The
            // whole-number i / 4 picks the row: i = 7 gives column 3 and row 1, so x = 2.85 and z
            // = -1.8 before the shift. Columns 1.9 apart thus keep at least 0.7 between middles.
            Xyz at = (i % 4 * 1.9 - 2.85 + scatter.Range(-0.6f, 0.6f), 0, i / 4 * 1.8 - 3.6 + scatter.Range(-0.6f, 0.6f));
            // Indices 0, 3, 6 and so on to 18 make seven rocks; the other thirteen are dry tufts.
            if (i % 3 == 0)
                kit.Rock(at, scatter.Range(0.4f, 0.9f), yaw: 50 * i);
            else
                kit.Tuft(dry, at, scatter.Range(1f, 1.6f));
        }

        // The two calls swap width and depth, and the quarter turn lays the second pair of tapes
        // along the remaining edges.
        Cordon(kit, Width - 0.2, Depth / 2 - 0.1, yaw: 0);
        Cordon(kit, Depth - 0.2, Width / 2 - 0.1, yaw: 90);
        Padlock(kit);
    }

    /// <summary>Stakes and striped tape along two opposite edges.</summary>
    private static void Cordon(MeshKit kit, double length, double fromMiddle, double yaw)
    {
        using var turned = kit.At(default, yaw);
        kit.Around(2, () =>
        {
            kit.StripedBar(Red, White, (0, 0.48, fromMiddle), (length, 0.12, 0.04), 12);
            // Stakes stand at -0.5, -0.25, 0 and 0.25 of the length, so one end has none. The
            // cordon across puts its own first stake at that corner, which gives every corner one
            // stake and not two.
            for (var stake = 0; stake < 4; stake++)
                kit.Block(DarkWood, (length * (stake / 4.0 - 0.5), 0, fromMiddle), (0.14, 0.75, 0.14));
        });
    }

    private static void Padlock(MeshKit kit)
    {
        using var facingCamera = kit.At(default, yaw: -30);
        kit.Mirrored(() => kit.Block(DarkWood, (0.7, 0, 0.42), (0.14, 1.35, 0.14)));
        // All that follows is placed in the tilted board's own frame, where y points out of its
        // face.
        using var board = kit.At((0, 1.3, 0.15), pitch: -58);
        kit.Box(Wood, default, (2.1, 0.1, 2.1), bevel: 0.04);
        // Each layer lies just above the one below: the board ends at 0.1 and the paper is at
        // 0.105; the lock ends at 0.08 + 0.22 = 0.30 and the keyhole is at 0.305.
        kit.Patch(Cream, (0, 0.105, 0), 1.82, 1.82);
        kit.Torus(Slate, (0, 0.14, 0.26), 0.33, 0.09, sides: 10, tubeSides: 4);
        kit.Box(Gold, (0, 0.08, -0.27), (1.1, 0.22, 0.85), bevel: 0.08);
        kit.Disc(Ink, (0, 0.305, -0.18), 0.12, sides: 8);
        kit.Patch(Ink, (0, 0.305, -0.37), 0.1, 0.26);
    }
}

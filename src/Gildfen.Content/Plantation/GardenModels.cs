/*
 * Draws the plantation's meshes in code, each held in a Lazy so that it is built when first asked
 * for and then shared by whatever shows it. The Add methods receive a MeshKit and lay down
 * primitives in the model's own coordinates. Bed, plants and pipes are separate meshes that must
 * line up once Garden places them, which rests on the shared constants and PlantX. Where a method
 * opens a kit.At scope, later shapes are drawn relative to it until the scope is disposed.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Plantation;

/// <summary>The papyrus, its beds and their watering. A bed lies along x, round its origin.</summary>
internal static class GardenModels
{
    /// <summary>
    /// Sets the number of soil mounds in the mesh as well as the number of plants Garden creates,
    /// so the two cannot disagree.
    /// </summary>
    public const int PlantsPerBed = 6;
    public const float SoilHeight = 0.26f;

    /// <summary>Where the pump stands, from the middle of the garden.</summary>
    public static readonly Vector3 Pump = new(-2.6f, 0, -5.75f);

    public static readonly Lazy<Mesh> Bed = MeshKit.Later(AddBed);
    public static readonly Lazy<Mesh> Fallow = MeshKit.Later(AddFallow);
    public static readonly Lazy<Mesh> Seedling = MeshKit.Later(AddSeedling);
    public static readonly Lazy<Mesh> Papyrus = MeshKit.Later(AddPapyrus);
    public static readonly Lazy<Mesh> Waterworks = MeshKit.Later(AddWaterworks);
    public static readonly Lazy<Mesh> Drop = MeshKit.Later(kit => kit.Sphere(Color.White, default, 0.5, sides: 5));

    /// <summary>
    /// Used in bed coordinates for the spouts and in garden coordinates for the main. The two meet
    /// as long as the beds lie at x = 0 from the garden's middle.
    /// </summary>
    private const double MainPipeX = -3.5;

    private static double Length => YardPlan.Garden.BedSize.X;
    private static double Width => YardPlan.Garden.BedSize.Y;

    /// <summary>
    /// Spaces the plants 1.02 apart, centred on the bed. With 6 plants, index 0 gives -2.55 and
    /// index 5 gives 2.55. Dividing by 2f keeps the half in 2.5; integer division would shift the
    /// row off centre.
    /// </summary>
    public static float PlantX(int index) => (index - (PlantsPerBed - 1) / 2f) * 1.02f;

    private static void AddBed(MeshKit kit)
    {
        // The soil tops out at 0.22, a little under SoilHeight. The mounds rise from there to
        // 0.30, so a plant rooted at 0.26 starts inside its mound rather than floating over it.
        kit.Block(Soil, default, (Length - 0.1, SoilHeight - 0.04, Width - 0.1));
        foreach (var side in MeshKit.Sides)
        {
            // The long boards are 0.01 taller than the end boards, so their tops do not share a
            // plane where they overlap. The corner posts are thicker and taller and cover the
            // joints.
            kit.Box(Wood, (0, 0, side * (Width / 2 - 0.07)), (Length, 0.32, 0.14), bevel: 0.03);
            kit.Block(Wood.Darker(0.06f), (side * (Length / 2 - 0.07), 0, 0), (0.14, 0.31, Width));
            kit.Mirrored(() => kit.Box(DarkWood, (Length / 2 - 0.07, 0, side * (Width / 2 - 0.07)), (0.22, 0.42, 0.22), bevel: 0.04));
        }

        for (var plant = 0; plant < PlantsPerBed; plant++)
            kit.Cone(Soil.Lighter(0.12f), (PlantX(plant), SoilHeight - 0.04, 0.08), 0.42, 0.08, top: 0.26, sides: 7);

        // Papyrus likes wet feet: a spout from the main fills a channel along the front.
        kit.Patch(Water, (0, SoilHeight - 0.03, -0.43), Length - 0.28, 0.2);
        // The riser starts at y 0.14, the height at which AddWaterworks lays the main, so the
        // pipes join. The stream ends at 0.22, just below the channel's surface at 0.23, which
        // itself lies 0.01 above the soil.
        kit.Rod(Blue, (MainPipeX, 0.14, -0.4), (MainPipeX, 0.62, -0.4), 0.07);
        kit.Rod(Blue, (MainPipeX, 0.56, -0.4), (MainPipeX + 0.62, 0.56, -0.4), 0.06);
        kit.Rod(Water.Lighter(0.4f), (MainPipeX + 0.6, 0.54, -0.4), (MainPipeX + 0.66, SoilHeight - 0.04, -0.42), 0.04, sides: 4);
        kit.Cylinder(Red, (MainPipeX, 0.62, -0.4), 0.13, 0.05, sides: 6);
    }

    private static void AddFallow(MeshKit kit)
    {
        var (x, z) = (Length / 2 - 0.1, Width / 2 - 0.08);
        var dust = Color.Lerp(Cardboard, Soil, 0.22f);
        // Ground, dust and crack are stacked a few thousandths apart, since flat faces at one
        // height would flicker.
        kit.Patch(dust, (0, 0.004, 0), Length - 0.2, Width - 0.16);
        kit.Crack(dust.Darker(0.2f), (-1.7, 0.008, 0), 80);
        kit.Tuft(Color.Lerp(Leaf, Cardboard, 0.45f), (-2.5, 0, 0.2), 0.9);
        kit.Tuft(Color.Lerp(Leaf, Cardboard, 0.45f), (1.3, 0, -0.25), 0.8);
        kit.Rock((2.3, 0, 0.15), 0.4);
        foreach (var side in MeshKit.Sides)
        {
            kit.Beam(Cream, (-x, 0.3, side * z), (x, 0.3, side * z), 0.035);
            kit.Beam(Cream, (side * x, 0.3, -z), (side * x, 0.3, z), 0.035);
            kit.Mirrored(() => kit.Block(DarkWood, (x, 0, side * z), (0.1, 0.42, 0.1)));
        }

        kit.Block(DarkWood, (0, 0, 0.1), (0.09, 0.55, 0.09));
        // This tilted frame lasts until the method returns, so anything meant for plain bed
        // coordinates must be drawn before it. Inside it the sign is layered upwards: plate to
        // 0.06, green disc at 0.065, and a plus of two crossed patches at 0.07.
        using var facingCamera = kit.At((0, 0.62, 0), yaw: -30, pitch: -55);
        kit.Cylinder(White, default, 0.37, 0.06, sides: 12);
        kit.Disc(Green, (0, 0.065, 0), 0.31, sides: 12);
        kit.Patch(White, (0, 0.07, 0), 0.38, 0.11);
        kit.Patch(White, (0, 0.07, 0), 0.11, 0.38);
    }

    private static void AddSeedling(MeshKit kit)
    {
        kit.Around(5, () =>
        {
            // Disposed at the end of each turn, so the lean does not add up from leaf to leaf.
            using var leaning = kit.At((0, 0, 0.06), pitch: 30);
            kit.Lathe(Leaf.Lighter(0.12f), default, 3, (0.04, 0), (0.11, 0.26), (0, 0.66));
        });
        kit.Lathe(Sprout, default, 4, (0.05, 0), (0.1, 0.34), (0, 0.78));
    }

    private static void AddPapyrus(MeshKit kit)
    {
        Stalk(kit, 1.45, Sprout);
        for (var stalk = 0; stalk < 3; stalk++)
        {
            // The outer stalks stand at yaw 0, 120 and 240 and lean 22, 25 and 28, with heights
            // 1.12, 0.98 and 0.84. Each is shorter, lower and closer to leaf green than the one
            // before.
            using var leaning = kit.At(default, yaw: 120 * stalk, pitch: 22 + 3 * stalk);
            Stalk(kit, 1.12 - 0.14 * stalk, Color.Lerp(Sprout, Leaf, 0.2f + 0.2f * stalk));
        }
    }

    // A three-sided stem under a starburst of rays.
    private static void Stalk(MeshKit kit, double height, Color crown)
    {
        kit.Lathe(DarkLeaf.Lighter(0.1f), default, 3, (0.06, 0), (0.035, height));
        // The crown's origin is 0.04 below the stem's tip, so the yellow heart encloses the end of
        // the stem.
        using var top = kit.At((0, height - 0.04, 0));
        kit.Lathe(Color.Lerp(crown, Yellow, 0.55f), default, 5, (0, -0.08), (0.11, 0.08), (0, 0.15));
        kit.Around(8, () =>
        {
            // One ray is a diamond 0.17 wide at its middle, rising 0.2 as it reaches out 0.4. It
            // is laid twice with opposite normals, giving it an upper face and a darker underside.
            ReadOnlySpan<Vector3> ray = [new(0, 0, 0), new(-0.085f, 0.105f, 0.21f), new(0, 0.2f, 0.4f), new(0.085f, 0.105f, 0.21f)];
            kit.Face(crown, Vector3.UnitY, ray);
            kit.Face(crown.Darker(0.15f), -Vector3.UnitY, ray);
        });
    }

    private static void AddWaterworks(MeshKit kit)
    {
        kit.Rod(Blue, (MainPipeX, 0.14, Pump.Z), (MainPipeX, 0.14, 3.5), 0.1);
        // Begins 0.08 beyond the main's axis to fill the corner where the two pipes meet, and ends
        // at x -1.2, inside the tank, whose centre is at -1.35.
        kit.Rod(Blue, (MainPipeX - 0.08, 0.14, Pump.Z), (Pump.X + 1.4, 0.14, Pump.Z), 0.1);

        // From here on coordinates are measured from the pump, while the two pipes above are in
        // garden coordinates.
        using var atPump = kit.At(Pump);
        kit.Box(Concrete, (0.65, 0, 0), (2.6, 0.08, 1.3), bevel: 0.03);
        kit.Box(Red, (0, 0.08, 0), (0.8, 0.55, 0.66), bevel: 0.09);
        kit.Cylinder(Charcoal, (-0.15, 0.6, 0.05), 0.09, 0.3, sides: 6);
        kit.Rod(Silver, (0.1, 0.36, -0.42), (0.1, 0.36, 0), 0.2, sides: 8);
        kit.Cylinder(Teal, (1.25, 0.08, 0), 0.56, 0.9, sides: 12, bevel: 0.05);
        // The tank ends at 0.08 + 0.9 = 0.98, so the water lies 0.005 above it. The hoops below
        // have a radius of 0.572 against the tank's 0.56, which keeps them proud of its wall.
        kit.Disc(Water.Lighter(0.2f), (1.25, 0.985, 0), 0.44, sides: 12);
        foreach (var hoop in new[] { 0.25, 0.7 })
            kit.Lathe(Cream, (1.25, hoop, 0), 12, (0.572, 0), (0.572, 0.09));
    }
}

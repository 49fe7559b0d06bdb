/*
 * Draws the piece that a room shows for its decor tier into a MeshKit. Add is the way in: above
 * tier 0 it first lays an outline and a patch on the floor, then it looks up the room's array and
 * calls the entry at the tier. The piece methods share one signature so that they can sit in that
 * table; GoldenPig and Diamond call Plinth first and build on its top. Pieces draw in the kit's
 * current frame, which At and Stretched change until they are disposed, so the using scopes decide
 * what is moved.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Rooms;

/// <summary>What the decor track buys: from a plant and a stool to a treasure, and in every room something else.</summary>
internal static class Showpieces
{
    /// <summary>
    /// The position in an array is the tier, 0 to 3. A room kind without an entry here throws when
    /// Add looks it up.
    /// </summary>
    private static readonly Dictionary<RoomKind, Action<MeshKit, RoomTheme>[]> ByRoom = new()
    {
        [RoomKind.Print] = [StoolAndPlant, Sofa, Jukebox, GoldenPig],
        [RoomKind.Cut] = [StoolAndPlant, SnackMachine, PoolTable, Throne],
        [RoomKind.Press] = [StoolAndPlant, Planter, Aquarium, Fountain],
        [RoomKind.Card] = [StoolAndPlant, Sofa, ArcadeCabinets, Diamond],
        [RoomKind.Doc] = [StoolAndPlant, Globe, Piano, OpenSafe],
    };

    /// <summary>
    /// The tier must be 0 to 3, as it indexes the room's array unchecked. Tier 0 gets the piece
    /// alone, with no rug under it.
    /// </summary>
    public static void Add(MeshKit kit, RoomKind room, RoomTheme theme, int tier)
    {
        if (tier > 0)
        {
            // Tier 1 has a cream border and a light rug; tiers 2 and 3 have a gold border and a
            // dark one.
            kit.Outline(tier == 1 ? Cream : Gold, (0, Levels.Marks, -0.3), 2, 2.2, line: 0.08);
            kit.Patch(tier == 1 ? theme.Wall.Lighter(0.3f) : theme.Wall.Darker(0.3f), (0, Levels.Rug + 0.0015, -0.3), 2.2, 2.4);
        }

        ByRoom[room][tier](kit, theme);
    }

    private static void StoolAndPlant(MeshKit kit, RoomTheme theme)
    {
        kit.PottedPalm(Brick, (0.45, 0, 0.1));
        kit.Table(Wood, (-0.45, 0, -0.1), 0.55, 0.55, height: 0.5);
        // Stands on the stool, so its base of 0.5 must follow the stool's height. Its front lies
        // at z -0.2, and the rod below ends at -0.21 so that it shows.
        kit.Box(theme.Accent, (-0.45, 0.5, -0.1), (0.46, 0.28, 0.2));
        kit.Rod(Ink, (-0.53, 0.64, -0.15), (-0.53, 0.64, -0.21), 0.09);
        kit.Beam(Silver, (-0.3, 0.75, -0.1), (-0.15, 1.2, -0.1), 0.025);
    }

    private static void Sofa(MeshKit kit, RoomTheme theme)
    {
        var cloth = theme.Accent;
        kit.Box(cloth.Darker(0.15f), (0, 0.05, 0.45), (1.9, 0.9, 0.3), bevel: 0.1);
        // The seat half spans x 0 to 0.74, so it meets its mirror image in the middle without a
        // gap. The arm starts at 0.73 and overlaps the seat by 0.01.
        kit.Mirrored(() =>
        {
            kit.Box(cloth, (0.37, 0.05, 0.05), (0.74, 0.42, 0.75), bevel: 0.09);
            kit.Box(cloth.Darker(0.15f), (0.86, 0.05, 0.1), (0.26, 0.62, 0.85), bevel: 0.09);
        });
        // The tilt holds for the cushion alone; the frame is restored before the table is drawn.
        using (kit.At((-0.45, 0.45, 0.2), yaw: -20, pitch: 15))
            kit.Box(White, default, (0.4, 0.36, 0.14), bevel: 0.06);
        kit.Table(Wood, (0, 0, -0.9), 1, 0.5, height: 0.36);
        kit.Cylinder(White, (0.2, 0.36, -0.9), 0.08, 0.14, sides: 6);
    }

    private static void Jukebox(MeshKit kit, RoomTheme theme)
    {
        Color[] arches = [Red, Yellow, Cyan, Ink];
        // Arches are nested from the largest to the smallest: radius 0.62 with its front at -0.30,
        // down to 0.29 at -0.36. Each step forward of 0.02 lets the smaller arch cover the middle
        // of the one before, leaving a coloured band 0.11 wide.
        for (var i = 0; i < arches.Length; i++)
        {
            var (radius, front) = (0.62 - 0.11 * i, -0.3 - 0.02 * i);
            // The straight part under the arch. It is a little narrower than the rod, 1.2 against
            // 1.24 for the first, and its front lies 0.005 behind the rod's. The last one is gold
            // although its arch is ink.
            kit.Block(i == 3 ? Gold : arches[i], (0, 0, (0.35 + front) / 2), (2 * radius * 0.966, 1.15, 0.35 - front - 0.01));
            kit.Rod(arches[i], (0, 1.15, front), (0, 1.15, 0.33), radius, sides: 12);
        }

        kit.Mirrored(() =>
        {
            kit.Box(Charcoal, (0.86, 0, 0), (0.42, 0.85, 0.5));
            kit.Rod(Silver, (0.86, 0.3, -0.2), (0.86, 0.3, -0.26), 0.15, sides: 8);
            kit.Rod(theme.Accent, (0.86, 0.65, -0.2), (0.86, 0.65, -0.26), 0.09, sides: 8);
        });
    }

    private static void GoldenPig(MeshKit kit, RoomTheme theme)
    {
        // Must come before the frame below is opened, or the plinth would be raised and turned
        // along with the pig.
        Plinth(kit, theme);
        // Lifts what follows by 0.6, the plinth's height, and turns it as one; the feet can then
        // start at y 0.
        using var pig = kit.At((0, 0.6, 0), yaw: 20);
        using (kit.Stretched((1.25, 1, 1)))
            kit.Sphere(Gold, (0, 0.7, 0), 0.58, sides: 10);
        kit.Rod(Yellow, (0.6, 0.68, 0), (0.9, 0.68, 0), 0.2, sides: 8);
        kit.Block(Ink, (-0.05, 1.2, 0), (0.36, 0.07, 0.09));
        kit.Rod(Yellow, (-0.05, 1.5, -0.03), (-0.05, 1.5, 0.03), 0.2, sides: 10);
        // The loop covers both sides in z. Ears and eyes are drawn once per side and stay at the
        // head's end, while Mirrored repeats the foot in x, which makes four feet.
        foreach (var side in MeshKit.Sides)
        {
            kit.Cone(Yellow, (0.38, 1.05, 0.26 * side), 0.16, 0.32, sides: 4);
            kit.Sphere(Ink, (0.56, 0.9, 0.25 * side), 0.06, sides: 4);
            kit.Mirrored(() => kit.Cylinder(Gold, (0.35, 0, 0.25 * side), 0.13, 0.4, sides: 6));
        }
    }

    private static void SnackMachine(MeshKit kit, RoomTheme theme)
    {
        kit.Box(theme.Accent, (-0.35, 0, 0.2), (1.15, 1.75, 0.8), bevel: 0.07);
        // The front of the cabinet lies at z -0.2. This panel is 0.005 before it and the snacks
        // another 0.005, so that no two surfaces coincide.
        kit.Panel(Navy, (-0.47, 1.08, -0.205), 0.72, 1.05, yaw: 180);
        kit.Panel(Ink, (-0.47, 0.3, -0.205), 0.72, 0.2, yaw: 180);
        Color[] wrappers = [Red, Yellow, Pink, Sprout];
        // Three columns by remainder and three rows by whole division. Snack 5 takes the yellow
        // wrapper, column 2 at x -0.25 and row 1 at y 1.07.
        for (var snack = 0; snack < 9; snack++)
            kit.Panel(wrappers[snack % 4], (snack % 3 * 0.22 - 0.69, 0.75 + snack / 3 * 0.32, -0.21), 0.15, 0.22, yaw: 180);
        kit.Box(White, (0.65, 0, 0.2), (0.48, 0.85, 0.48));
        kit.Cylinder(Water, (0.65, 0.85, 0.2), 0.21, 0.5, sides: 8, bevel: 0.07);
    }

    private static void PoolTable(MeshKit kit, RoomTheme theme)
    {
        using var placed = kit.At((0, 0, -0.25));
        kit.Table(DarkWood, default, 1.2, 1.8, height: 0.6);
        kit.Box(DarkWood, (0, 0.5, 0), (1.4, 0.24, 2.05));
        // The frame's top is at 0.74, the cloth at 0.745 and the pockets at 0.75; the small steps
        // keep the flat layers apart.
        kit.Patch(DarkLeaf.Lighter(0.1f), (0, 0.745, 0), 1.12, 1.77);
        // The remainder picks the long side and whole division the place along it: pocket 5 gives
        // x 0.54 and z 0.86, pocket 2 gives x -0.54 and z 0.
        for (var pocket = 0; pocket < 6; pocket++)
            kit.Disc(Ink, (pocket % 2 * 1.08 - 0.54, 0.75, (pocket / 2 - 1) * 0.86), 0.09, sides: 6);
        foreach (var (color, x, z) in new[] { (White, 0.1, -0.5), (Red, -0.2, 0.4), (Yellow, 0.05, 0.5), (theme.Accent, 0.3, 0.2) })
            kit.Sphere(color, (x, 0.82, z), 0.08, sides: 6);
        kit.Beam(Cream, (0.15, 0.8, -0.62), (0.9, 0.85, -1.3), 0.04);
    }

    private static void Throne(MeshKit kit, RoomTheme theme)
    {
        kit.Box(White, (0, 0, -0.1), (1.9, 0.18, 1.6));
        kit.Box(Gold, (0, 0.18, 0), (1.1, 0.42, 0.95));
        kit.Box(Gold, (0, 0.18, 0.45), (1.15, 1.8, 0.2));
        kit.Box(theme.Wall.Darker(0.15f), (0, 0.58, -0.03), (0.8, 0.16, 0.8), bevel: 0.07);
        kit.Box(theme.Wall.Darker(0.15f), (0, 0.75, 0.34), (0.8, 1.05, 0.14), bevel: 0.06);
        kit.Cone(Yellow, (0, 1.95, 0.45), 0.22, 0.42, sides: 4);
        // The money lies at y 0.18, the top of the white step, and so depends on that step's
        // height.
        kit.Mirrored(() =>
        {
            kit.Box(Gold, (0.54, 0.5, 0), (0.2, 0.5, 0.95));
            kit.Sphere(Yellow, (0.5, 2.08, 0.45), 0.15, sides: 6);
            kit.Add(Goods.MeshOf("real_cash"), (0.72, 0.18, -0.65), yaw: 20, scale: 0.65);
        });
    }

    private static void Planter(MeshKit kit, RoomTheme theme)
    {
        kit.Box(Wood, (0, 0, 0.3), (2, 0.5, 0.7));
        kit.Patch(Soil, (0, 0.505, 0.3), 1.8, 0.5);
        Color[] petals = [Pink, White, theme.Accent];
        // Bushes run from x -0.7 to 0.5 in steps of 0.6, with one flower colour before each,
        // nearer the front.
        for (var i = 0; i < petals.Length; i++)
        {
            kit.Bush(Leaf, (0.6 * i - 0.7, 0.5, 0.42), 0.5);
            kit.Flowers(petals[i], (0.6 * i - 0.6, 0.6, 0.15), 40 * i);
        }

        kit.Bench((0, 0, -0.6));
    }

    private static void Aquarium(MeshKit kit, RoomTheme theme)
    {
        kit.Drawers(Charcoal, default, (2, 0.6, 0.85), 1);
        kit.Block(Water, (0, 0.6, 0), (1.9, 0.95, 0.75));
        // Larger than the water by 0.01 in width and depth, so that its sides stand just outside
        // the water's and are seen.
        kit.Block(Lamplight, (0, 0.6, 0), (1.91, 0.14, 0.76));
        kit.Outline(Charcoal, (0, 1.555, 0), 1.92, 0.77, line: 0.07);
        // The fish are drawn on the front of the tank, which lies at z -0.375: bodies reach out to
        // -0.385 and tails lie at -0.38. The numbers are floats because the tail's corners are
        // Vector3.
        foreach (var (color, x, y) in new[] { (theme.Accent, -0.45f, 1.25f), (Yellow, 0.15f, 0.98f), (Pink, 0.55f, 1.3f) })
        {
            kit.Rod(color, (x, y, -0.37), (x, y, -0.385), 0.13);
            kit.Face(color, -Vector3.UnitZ, new(x + 0.08f, y, -0.38f), new(x + 0.28f, y + 0.12f, -0.38f),
                new(x + 0.28f, y - 0.12f, -0.38f));
        }

        kit.Tuft(DarkLeaf, (-0.7, 0.72, -0.37), 1.1);
    }

    private static void Fountain(MeshKit kit, RoomTheme theme)
    {
        using var placed = kit.At((0, 0, -0.25));
        // Points are radius and height. The outline climbs the outer wall to 0.42, crosses the rim
        // and goes down inside to 0.3, just under the water at 0.32. The water's radius of 0.9
        // runs slightly into the wall, which hides its edge.
        kit.Lathe(White, default, 12, (1.05, 0), (1.05, 0.42), (0.88, 0.42), (0.88, 0.3));
        kit.Disc(Water, (0, 0.32, 0), 0.9, sides: 12);
        kit.Lathe(Gold, default, 10, (0.25, 0.3), (0.13, 0.85), (0.6, 1.1), (0.52, 1.1));
        kit.Disc(Water, (0, 1.09, 0), 0.54);
        kit.Lathe(Gold, default, 8, (0.12, 1.05), (0.08, 1.5), (0.3, 1.65), (0, 1.65));
        // The goods stand on the top bowl, whose outline ends at radius 0 and height 1.65 and so
        // forms a closed top.
        kit.Add(Goods.MeshOf(theme.Product), (0, 1.65, 0), scale: 0.7);
        // Six jets run from the upper water at 1.08 down into the pool, landing at radius 0.72,
        // inside the wall at 0.88.
        kit.Around(6, () => kit.Beam(Glass, (0, 1.08, 0.56), (0, 0.3, 0.72), 0.06));
    }

    private static void ArcadeCabinets(MeshKit kit, RoomTheme theme)
    {
        // A loop rather than Mirrored, because the paint depends on the side. Both frames close at
        // the end of a pass, so the second cabinet is not placed relative to the first.
        foreach (var side in MeshKit.Sides)
        {
            using var placed = kit.At((0.5 * side, 0, 0.1));
            var paint = side < 0 ? Pink : theme.Accent;
            kit.Prism(paint, default, 0.88, 0.04, (-0.5, 0), (-0.5, 0.85), (-0.05, 1.75), (0.4, 1.75), (0.4, 0));
            kit.Box(Yellow, (0, 1.6, -0.05), (0.9, 0.26, 0.4));
            kit.Block(Ink, (0, 0.75, -0.55), (0.86, 0.1, 0.3));
            kit.Sphere(Red, (-0.2, 0.95, -0.6), 0.07, sides: 5);
            // Lies on the sloping front of the prism, which goes back 0.45 over a rise of 0.9,
            // about 26.6 degrees. At y 1.25 that front is at z -0.3, so the screen sits 0.01
            // before it. Change the outline and this frame must follow.
            using var slope = kit.At((0, 1.25, -0.31), pitch: 26.5);
            kit.Panel(Ink, default, 0.7, 0.6, yaw: 180);
            for (var invader = 0; invader < 5; invader++)
                kit.Panel(Screen, (0.12 * invader - 0.24, invader % 2 * 0.16, -0.005), 0.09, 0.09, yaw: 180);
        }
    }

    private static void Diamond(MeshKit kit, RoomTheme theme)
    {
        Plinth(kit, theme);
        kit.Cone(Gold, (0, 0.6, 0), 0.4, 0.3, top: 0.2);
        // The point at y 0.75 is sunk into the gold holder, which reaches 0.9. The glass part
        // starts at the same radius of 0.8 with the same eight sides, so the edges meet, and the
        // disc at y 2 closes its top.
        kit.Lathe(Cyan.Lighter(0.25f), (0, 0.75, 0), 8, (0, 0), (0.8, 0.9));
        kit.Lathe(Glass, (0, 0.75, 0), 8, (0.8, 0.9), (0.48, 1.25));
        kit.Disc(White, (0, 2, 0), 0.48, sides: 8);
    }

    private static void Globe(MeshKit kit, RoomTheme theme)
    {
        kit.Lathe(DarkWood, (-0.45, 0, 0), 8, (0.4, 0), (0.08, 0.2), (0.08, 0.65));
        kit.Sphere(Water, (-0.45, 1.1, 0), 0.48, sides: 10);
        // The lands are smaller spheres set off centre: this one reaches about 0.54 from the
        // globe's centre against its radius of 0.48, so only a cap sticks out.
        kit.Sphere(Leaf, (-0.42, 1.25, -0.18), 0.3, sides: 6);
        kit.Sphere(Leaf, (-0.22, 1.05, 0), 0.29, sides: 6);
        kit.Torus(Gold, (-0.45, 1.05, 0), 0.55, 0.04, sides: 12, tubeSides: 3);
        kit.Box(theme.Accent, (0.6, 0, 0), (0.8, 0.5, 0.5));
        kit.Box(Wood, (0.6, 0.5, 0), (0.65, 0.28, 0.42));
    }

    private static void Piano(MeshKit kit, RoomTheme theme)
    {
        kit.Box(Ink, (0, 0, 0.3), (1.8, 1.35, 0.55));
        kit.Box(Ink, (0, 0.6, -0.1), (1.8, 0.16, 0.45));
        kit.Patch(White, (0, 0.765, -0.17), 1.6, 0.26);
        // Nine dark keys from x -0.68 to 0.68. Every third is a thin line of 0.02, which splits
        // the wider ones into pairs.
        for (var key = 0; key < 9; key++)
            kit.Patch(Ink, (0.17 * key - 0.68, 0.77, -0.11), key % 3 == 2 ? 0.02 : 0.07, 0.14);
        kit.Panel(Cream, (0, 1.05, 0.02), 0.55, 0.36, yaw: 180);
        kit.Table(theme.Accent, (0, 0, -0.8), 0.9, 0.42, height: 0.45);
        kit.Flowers(Pink, (0.55, 1.35, 0.3));
    }

    private static void OpenSafe(MeshKit kit, RoomTheme theme)
    {
        kit.Box(theme.Wall.Darker(0.45f), (-0.2, 0, 0.15), (1.5, 1.8, 1), bevel: 0.1);
        kit.Panel(Ink, (-0.2, 0.9, -0.355), 1.15, 1.45, yaw: 180);
        // A pyramid of 4, 3, 2 and 1 bars. A layer starts 0.17 further along, half the spacing of
        // 0.34, so its bars straddle the joints below: layer 1 begins at x -0.55 and y 0.22.
        for (var layer = 0; layer < 4; layer++)
        {
            for (var bar = 0; bar < 4 - layer; bar++)
                kit.Taper(layer % 2 == 0 ? Gold : Yellow,
                    (0.34 * bar + 0.17 * layer - 0.72, 0.22 * layer, -0.65), (0.32, 0.22, 0.7), top: (0.24, 0.6));
        }

        // The origin is the hinge: the door spans x 0 to 0.9 from it and so swings about its edge.
        // The wheel's frame is nested in this one and follows the door.
        using var door = kit.At((0.5, 0.15, -0.35), yaw: 55);
        kit.Box(Steel, (0.45, 0, 0), (0.9, 1.5, 0.16));
        using var wheel = kit.At((0.45, 0.8, 0.12), pitch: 90);
        kit.Torus(Gold, default, 0.25, 0.05, sides: 8, tubeSides: 4);
    }

    /// <summary>
    /// Its top at 0.6 is repeated as a number in GoldenPig and Diamond, so a new height must be
    /// carried over to both.
    /// </summary>
    private static void Plinth(MeshKit kit, RoomTheme theme)
    {
        kit.Box(White, default, (1.3, 0.6, 1.1), bevel: 0.07);
        kit.Panel(Gold, (0, 0.3, -0.555), 0.55, 0.22, yaw: 180);
        // The rope falls from the post at 0.6 to 0.42 at x 0, where it joins its mirror image and
        // forms one sagging line.
        kit.Mirrored(() =>
        {
            kit.Lathe(Gold, (0.85, 0, -1.1), 6, (0.14, 0), (0.04, 0.08), (0.04, 0.6), (0.09, 0.68), (0, 0.76));
            kit.Beam(Color.Lerp(Red, theme.Wall, 0.1f), (0.85, 0.6, -1.1), (0, 0.42, -1.1), 0.06);
        });
    }
}

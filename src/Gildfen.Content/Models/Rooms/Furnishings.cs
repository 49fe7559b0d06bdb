/*
 * Adds the furniture, wall pieces and floor litter that differ between kinds of room to the mesh
 * that RoomShell is building. Add picks one method by the room's kind, with Study for every kind
 * not named, and then hangs a clock in the theme's accent colour on the north wall. The methods
 * share four floor positions and the frame of the west wall, all measured from the room's centre.
 * A scope from the kit moves whatever is added until it is disposed, so pieces placed in room
 * coordinates have to come before a wall scope that lasts to the end of a method.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Rooms;

/// <summary>What gives each room its character, in the places that machines, carriers and decor leave free.</summary>
internal static class Furnishings
{
    /// <summary>
    /// These four are shared by all kinds, with smaller pieces set at offsets from them, so moving
    /// one shifts furniture in every room. Corner and Nook stand near the north wall (z positive),
    /// Front near the south and Side near the east.
    /// </summary>
    private static readonly Xyz Corner = (4.5, 0, 4.1);
    private static readonly Xyz Nook = (-2.45, 0, 4.25);
    private static readonly Xyz Front = (-1.3, 0, -4.2);
    private static readonly Xyz Side = (5.15, 0, -2.1);

    public static void Add(MeshKit kit, RoomKind kind, RoomTheme theme)
    {
        Action<MeshKit> furnish = kind switch
        {
            RoomKind.Print => PrintShop,
            RoomKind.Cut => CuttingRoom,
            RoomKind.Press => PulpMill,
            RoomKind.Card => CardLab,
            _ => Study,
        };
        furnish(kit);

        // The pitch turns the kit's y out of the wall into the room and its z upwards, so heights
        // below are distances from the wall. The clock hangs midway between the windows that
        // RoomShell puts at x -4.3 and -0.6.
        using var wall = kit.At((-2.45, 1.85, RoomShell.North), pitch: -90);
        kit.Cylinder(theme.Accent, default, 0.28, 0.06);
        // The cylinder ends at 0.06, so the face at 0.065 and the hands at 0.07 each lie just
        // clear of what is behind them. At equal depths the surfaces would flicker.
        kit.Disc(White, (0, 0.065, 0), 0.22);
        kit.Patch(Ink, (0, 0.07, 0.07), 0.04, 0.18);
        kit.Patch(Ink, (0.05, 0.07, 0), 0.14, 0.04);
    }

    // Inside this, x runs north along the west wall and -z points into the room.
    private static MeshKit.Scope OnWestWall(MeshKit kit, double z) => kit.At((RoomShell.West, 0, z), yaw: -90);

    private static void PrintShop(MeshKit kit)
    {
        Color[] inks = [Cyan, Pink, Yellow];
        for (var i = 0; i < inks.Length; i++)
        {
            kit.Barrel(inks[i], (Corner.X - 0.75 + 0.75 * i, 0, Corner.Z + 0.1 - 0.25 * (i % 2)));
            kit.Cylinder(Silver, (Front.X - 0.5 + 0.5 * i, 0, Front.Z), 0.19, 0.3, sides: 8);
            kit.Disc(inks[i], (Front.X - 0.5 + 0.5 * i, 0.305, Front.Z), 0.15, sides: 8);
            kit.Disc(inks[i], (3 + 0.6 * i, Levels.Marks, 3.1 - 0.35 * (i % 2)), 0.26 - 0.05 * i, sides: 7);
        }

        foreach (var side in MeshKit.Sides)
        {
            // With sides of -1 and 1 the rolls are 0.9 and 1.2 high. The dark core uses the same
            // sum plus 0.005, so it stays just above its roll when the heights change.
            kit.Cylinder(White, (Nook.X + 0.28 * side, 0, Nook.Z), 0.27, 1.05 + 0.15 * side, bevel: 0.03);
            kit.Disc(DarkWood, (Nook.X + 0.28 * side, 1.055 + 0.15 * side, Nook.Z), 0.08, sides: 6);
        }

        kit.Carton(Side, 0.7);
        kit.Add(Goods.MeshOf("fat_stacks"), (Side.X, 0.53, Side.Z), yaw: 15);

        // Fresh notes, pegged out to dry.
        using var wall = OnWestWall(kit, 0);
        foreach (var y in new[] { 2.05, 1.4 })
        {
            kit.Beam(Cream, (-4.2, y, -0.1), (4.2, y, -0.1), 0.03);
            for (var note = 0; note < 10; note++)
            {
                // Notes hang 0.82 apart and tilt by -6, 0 and 6 degrees in turn. The upper line at
                // 2.05 is shifted by 0.65 * 0.6 = 0.39, about half a step, so that its notes do
                // not hang straight above the lower ones.
                using var pegged = kit.At((0.82 * note - 3.9 + (y - 1.4) * 0.6, y, -0.13), roll: note % 3 * 6 - 6);
                kit.Panel(Banknote.Lighter(0.25f), (0, -0.25, 0), 0.52, 0.46, yaw: 180);
                kit.Panel(White, (0, -0.25, -0.005), 0.2, 0.2, yaw: 180);
                kit.Panel(Red, (0, 0, -0.01), 0.06, 0.14, yaw: 180);
            }
        }
    }

    private static void CuttingRoom(MeshKit kit)
    {
        kit.Table(Wood, Corner, 2, 0.95);
        kit.Patch(DarkLeaf, (Corner.X - 0.35, 0.755, Corner.Z), 1, 0.7);
        kit.Patch(Yellow, (Corner.X - 0.35, 0.76, Corner.Z - 0.2), 0.85, 0.1);
        kit.Add(Goods.MeshOf("fake_benjis"), (Corner.X + 0.55, 0.75, Corner.Z), yaw: 10);
        kit.Drawers(Teal, Nook, (0.9, 1.1, 0.7), 4);
        kit.Sack(Cream, Front, 0.8);
        kit.Sack(Cream, (Front.X - 0.6, 0, Front.Z), 0.7);

        kit.Lathe(Steel, Side, 8, (0.3, 0), (0.4, 0.75), (0.34, 0.75));
        kit.Dome(Banknote.Lighter(0.4f), (Side.X, 0.65, Side.Z), 0.35, 0.28, sides: 6);
        // The fixed seed scatters the offcuts the same way whenever the mesh is built. Each offcut
        // draws x, z and yaw in that order, so another draw in between would rearrange all that
        // follow.
        var scatter = new GameRandom(2);
        for (var offcut = 0; offcut < 26; offcut++)
        {
            using (kit.At((scatter.Range(2.3f, 5f), Levels.Marks, scatter.Range(-2.6f, 1f)), yaw: scatter.Range(0, 180)))
                kit.Patch(offcut % 3 == 0 ? White : Banknote, default, 0.3, 0.06);
        }

        using (OnWestWall(kit, 2.2))
        {
            kit.Block(Cream, (0, 0.9, 0), (3, 1.25, 0.1));
            using var hook = kit.At((0, 1.52, -0.08), pitch: -90, roll: 0);
            // Together with the hook's pitch this lays the scissors flat against the wall: z now
            // runs along the wall and x up and down it, so the mirroring in x makes an upper and a
            // lower half.
            using var across = kit.At(default, yaw: 90);
            kit.Mirrored(() =>
            {
                // The blade crosses x = 0 at about z = 0, where its mirror image meets it, so the
                // two form a pair of scissors with the pivot at the hook. The ends at z -0.5 run
                // towards the rings and those at 1.15 stand open.
                kit.Beam(Steel, (-0.16, 0, -0.5), (0.36, 0, 1.15), 0.13);
                kit.Torus(Red, (0.26, 0, -0.75), 0.22, 0.07, sides: 8, tubeSides: 4);
            });
        }

        using (OnWestWall(kit, -3))
        {
            foreach (var (x, radius) in new[] { (-0.6, 0.5), (0.6, 0.36) })
            {
                kit.Rod(Silver, (x, 1.5, 0), (x, 1.5, -0.05), radius, sides: 12);
                kit.Rod(Charcoal, (x, 1.5, 0), (x, 1.5, -0.08), radius / 4);
            }
        }
    }

    private static void PulpMill(MeshKit kit)
    {
        using (kit.At((Corner.X, 0, Corner.Z - 0.3)))
        {
            // The profile, in pairs of radius and height, climbs the outside, crosses the rim and
            // drops inside to 0.85. It has no bottom there; the disc of pulp at 0.87, slightly
            // wider than the opening, closes it.
            kit.Lathe(Wood, default, 12, (0.78, 0), (0.86, 1), (0.76, 1), (0.76, 0.85));
            kit.Disc(Sprout.Lighter(0.3f), (0, 0.87, 0), 0.77, sides: 12);
            // The staves widen by 0.08 per unit of height from 0.78, and the hoops follow the same
            // slope 0.02 further out. At 0.7 that is 0.856 against 0.836.
            foreach (var y in new[] { 0.2, 0.7 })
                kit.Lathe(Slate, default, 12, (0.8 + 0.08 * y, y), (0.81 + 0.08 * y, y + 0.1));
            kit.Beam(DarkWood, (0.1, 0.8, 0), (-0.6, 1.7, 0.3), 0.08);
            kit.Dome(White, (0.3, 0.86, -0.2), 0.14, 0.1, sides: 6);
        }

        var bale = Goods.MeshOf("grass_bricks");
        foreach (var place in Goods.Pile(2, 1, 3).Take(5))
            kit.Add(bale, Nook + place);
        kit.Add(bale, Front, yaw: 12);
        kit.Add(bale, (Front.X - 0.65, 0, Front.Z), yaw: -8);
        kit.Barrel(Blue, Side);
        kit.Disc(Water.Lighter(0.4f), (4.3, Levels.Marks, -1), 0.5, sides: 8);
        kit.Disc(Slate, (3.6, Levels.Marks, 0), 0.22, sides: 8);

        using var wall = OnWestWall(kit, 0);
        kit.Rod(Orange, (-4.5, 1.95, -0.12), (4.6, 1.95, -0.12), 0.11);
        foreach (var x in new[] { -3.4, -0.7, 2.6 })
        {
            kit.Rod(Orange, (x, 0, -0.12), (x, 1.95, -0.12), 0.09);
            kit.Block(Slate, (x, 1.8, -0.12), (0.34, 0.3, 0.28));
            kit.Rod(White, (x + 0.8, 1.45, 0), (x + 0.8, 1.45, -0.1), 0.24, sides: 8);
            kit.Beam(Red, (x + 0.8, 1.45, -0.11), (x + 0.92, 1.6, -0.11), 0.04);
            using (kit.At((x, 1.1, -0.26), pitch: 90))
                kit.Torus(Red, default, 0.2, 0.05, sides: 8, tubeSides: 3);
        }
    }

    private static void CardLab(MeshKit kit)
    {
        kit.Table(Charcoal, Corner, 2.1, 0.9);
        kit.Monitor(Cyan, (Corner.X - 0.5, 0.75, Corner.Z + 0.15), 0.85);
        kit.Monitor(Pink, (Corner.X + 0.5, 0.75, Corner.Z + 0.15), 0.85, yaw: 12);
        kit.Block(Silver, (Corner.X, 0.75, Corner.Z - 0.25), (0.7, 0.04, 0.22));
        ServerRack(kit, Nook, 1.5);
        ServerRack(kit, Side, 0.8);
        kit.Carton(Front);
        kit.Add(Goods.MeshOf("plastic"), (Front.X - 0.7, 0, Front.Z));

        using var wall = OnWestWall(kit, 0);
        kit.Block(Cyan.Lighter(0.4f), (0, 2.1, 0), (9, 0.06, 0.1));
        Color[] cards = [Gold, Cyan, Pink];
        for (var i = 0; i < cards.Length; i++)
        {
            using var hung = kit.At((2.7 * i - 2.7, 0.95, 0), roll: 5 * i - 5);
            kit.Box(cards[i], default, (1.7, 1.02, 0.14), bevel: 0.06);
            // The card is 0.14 thick and centred on the wall line, so its front lies at -0.07 and
            // the print at -0.075 sits just before it. A thicker card would swallow the print.
            kit.Panel(Lamplight, (-0.48, 0.62, -0.075), 0.32, 0.26, yaw: 180);
            for (var group = 0; group < 4; group++)
                kit.Panel(White, (0.35 * group - 0.52, 0.28, -0.075), 0.26, 0.09, yaw: 180);
        }
    }

    private static void ServerRack(MeshKit kit, Xyz at, double height)
    {
        using var placed = kit.At(at);
        kit.Box(Ink, default, (0.85, height, 0.7));
        // Fills the rack with units from the bottom up, whatever its height, and stops short of
        // the top. At 1.5 they sit at 0.22, 0.46, 0.7, 0.94 and 1.18, since 1.42 is past the limit
        // of 1.4.
        for (var y = 0.22; y < height - 0.1; y += 0.24)
        {
            kit.Panel(Slate, (0, y, -0.355), 0.7, 0.17, yaw: 180);
            kit.Panel(Screen, (-0.24, y, -0.36), 0.08, 0.08, yaw: 180);
            kit.Panel(Orange, (-0.1, y, -0.36), 0.08, 0.08, yaw: 180);
        }
    }

    private static void Study(MeshKit kit)
    {
        using (kit.At((Corner.X - 0.1, 0, RoomShell.North - 0.25)))
        {
            kit.Block(DarkWood, (0, 0, 0.12), (2.1, 1.95, 0.25));
            Color[] spines = [Red, Navy, Gold, DarkLeaf, Cream, Purple, Brick];
            for (var shelf = 0; shelf < 3; shelf++)
            {
                kit.Block(Wood, (0, 0.1 + 0.6 * shelf, -0.12), (2.1, 0.07, 0.35));
                for (var book = 0; book < 8; book++)
                {
                    // A step of 3 through seven colours visits each before any repeats, so only
                    // the eighth book matches the first. Each shelf starts two colours further on,
                    // which keeps equal spines from standing in columns.
                    var color = spines[(3 * book + 2 * shelf) % spines.Length];
                    kit.Block(color, (0.24 * book - 0.84, 0.17 + 0.6 * shelf, -0.1), (0.2, 0.34 + 0.05 * ((book + shelf) % 3), 0.24));
                }
            }
        }

        kit.Drawers(Steel, Nook, (0.8, 1.35, 0.7), 3);
        kit.Add(Goods.MeshOf("paper"), Front);
        kit.Add(Goods.MeshOf("printer_ink"), (Front.X - 0.65, 0, Front.Z));

        // A camera on its tripod, for the passport photographs.
        using (kit.At(Side, yaw: 40))
        {
            kit.Around(3, () => kit.Beam(DarkWood, (0, 0, 0.38), (0, 1, 0), 0.06));
            kit.Box(Ink, (0, 1, 0), (0.42, 0.32, 0.3));
            kit.Rod(Silver, (0, 1.16, -0.1), (0, 1.16, -0.32), 0.11);
        }

        using var wall = OnWestWall(kit, 0);
        Color[] faces = [People.Outfit.PaleSkin, People.Outfit.DarkSkin, Sprout, People.Outfit.TanSkin, People.Outfit.PaleSkin];
        for (var i = 0; i < faces.Length; i++)
        {
            using var hung = kit.At((1.6 * i - 3.2, 1, 0), roll: i % 2 * 6 - 3);
            kit.Block(Gold, default, (0.95, 1.1, 0.1));
            // From here each layer lies a little nearer the room than the one before: backing at
            // -0.055, shoulders at -0.06, the face's front at -0.07 and the dark bar at -0.075.
            // Keep that order, or a layer vanishes behind another.
            kit.Panel(White, (0, 0.55, -0.055), 0.78, 0.93, yaw: 180);
            kit.Panel(i % 2 == 0 ? Navy : Red, (0, 0.24, -0.06), 0.56, 0.3, yaw: 180);
            kit.Rod(faces[i], (0, 0.62, -0.05), (0, 0.62, -0.07), 0.23, sides: 8);
            kit.Panel(Ink, (0, 0.55, -0.075), 0.28, 0.07, yaw: 180);
        }
    }
}

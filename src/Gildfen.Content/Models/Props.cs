/*
 * Adds yard and office objects to a MeshKit as extension methods, some of them built from others,
 * such as the skip with its sacks and carton. Most open a frame with kit.At that lasts until the
 * method returns and draw in local coordinates; the rest add the given position to each piece
 * themselves. South is -z, so panels on a front are turned by 180 degrees. Bands, labels and
 * screens stand a little proud of the surface behind them to keep it from showing through.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Storage;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models;

/// <summary>Odds and ends to merge into a larger mesh. Those with a front have it to the south, towards the camera.</summary>
public static class Props
{
    /// <summary>
    /// Modelled about 1 m wide and high, so the scale is also the size in metres.
    /// </summary>
    public static void Crate(this MeshKit kit, Xyz at, double size = 0.9, double yaw = 0)
    {
        using var placed = kit.At(at, yaw, scale: size);
        kit.Block(Wood.Darker(0.12f), default, (0.92, 0.97, 0.92));
        // Each quarter turn adds one post, one top rail and one diagonal brace, which completes
        // all four sides. The brace at 0.47 clears the body's face at 0.46 but stays behind the
        // posts.
        kit.Around(4, () =>
        {
            kit.Block(Wood, (0.44, 0, 0.44), (0.13, 0.99, 0.13));
            kit.Block(Wood.Lighter(0.12f), (-0.06, 0.88, 0.44), (0.88, 0.12, 0.13));
            kit.Face(Wood, Vector3.UnitZ, new(-0.4f, 0, 0.47f), new(-0.22f, 0, 0.47f), new(0.4f, 0.9f, 0.47f), new(0.22f, 0.9f, 0.47f));
        });
    }

    public static void Carton(this MeshKit kit, Xyz at, double size = 0.6, double yaw = 0)
    {
        using var placed = kit.At(at, yaw, scale: size);
        kit.Block(Cardboard, default, (1, 0.75, 0.85));
        // The tape is 0.01 higher than the box and 0.02 deeper, so it shows across the lid and
        // down two sides.
        kit.Block(Cream, (0, 0.5, 0), (0.18, 0.26, 0.87));
    }

    public static void Barrel(this MeshKit kit, Color color, Xyz at, double scale = 1)
    {
        using var placed = kit.At(at, scale: scale);
        // The profile climbs the wall, crosses the rim, drops 0.05 and runs in to the centre,
        // giving a sunken lid.
        kit.Lathe(color, default, 10, (0.36, 0), (0.36, 0.95), (0.31, 0.95), (0.31, 0.9), (0, 0.9));
        kit.Lathe(color.Lighter(0.55f), default, 10, (0.37, 0.38), (0.37, 0.58));
        kit.Disc(Charcoal, (0.13, 0.91, -0.08), 0.06, sides: 5);
    }

    public static void Sack(this MeshKit kit, Color color, Xyz at, double scale = 1)
    {
        using var placed = kit.At(at, scale: scale);
        // The neck narrows to 0.09 and flares to 0.19 above it, like a tied sack.
        kit.Lathe(color, default, 7, (0.26, 0), (0.36, 0.2), (0.3, 0.48), (0.09, 0.64), (0.19, 0.78), (0, 0.74));
    }

    public static void TrafficCone(this MeshKit kit, Xyz at)
    {
        kit.Block(Orange.Darker(0.1f), at, (0.42, 0.05, 0.42));
        kit.Lathe(Orange, at, 6, (0.17, 0), (0.03, 0.6), (0, 0.6));
        // At these heights the cone's radius is about 0.112 and 0.077, so the white band stands
        // about 0.008 outside it.
        kit.Lathe(White, at, 6, (0.12, 0.25), (0.085, 0.4));
    }

    public static void Tyres(this MeshKit kit, Xyz at, int count)
    {
        // Tyres rise by 0.25 each, and odd ones shift 0.05 along x so the pile looks uneven. A
        // count of zero adds nothing.
        for (var i = 0; i < count; i++)
            kit.Torus(Charcoal, (at.X + 0.05 * (i % 2), at.Y + 0.13 + 0.25 * i, at.Z), 0.32, 0.15, sides: 8, tubeSides: 4);
    }

    public static void PalletStack(this MeshKit kit, Xyz at, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // AddEmpty takes no position, so the frame supplies it. Turns repeat as 0, 7 and 14
            // degrees.
            using (kit.At((at.X, at.Y + Pallet.Height * i, at.Z), yaw: 7 * (i % 3)))
                Pallet.AddEmpty(kit);
        }
    }

    public static void Bench(this MeshKit kit, Xyz at, double yaw = 0)
    {
        using var placed = kit.At(at, yaw);
        kit.Mirrored(() => kit.Block(Charcoal, (0.65, 0, 0.02), (0.1, 0.38, 0.5)));
        kit.Box(Wood, (0, 0.36, 0), (1.7, 0.09, 0.55), bevel: 0.03);
        // The back rest is on the +z side, so whoever sits here faces south.
        kit.Box(Wood, (0, 0.5, 0.28), (1.7, 0.4, 0.08), bevel: 0.03);
    }

    public static void Table(this MeshKit kit, Color top, Xyz at, double width, double depth, double height = 0.75)
    {
        using var placed = kit.At(at);
        kit.Box(top, (0, height - 0.1, 0), (width, 0.1, depth), bevel: 0.03);
        // Mirroring handles x and the loop handles z, giving four legs that end at the underside
        // of the top.
        kit.Mirrored(() =>
        {
            foreach (var side in MeshKit.Sides)
                kit.Block(top.Darker(0.35f), (width / 2 - 0.1, 0, side * (depth / 2 - 0.1)), (0.09, height - 0.1, 0.09));
        });
    }

    /// <summary>A cupboard whose front is divided into drawers.</summary>
    public static void Drawers(this MeshKit kit, Color color, Xyz at, Xyz size, int count)
    {
        kit.Box(color, at, size, bevel: 0.04);
        // Leaves 0.06 free at top and bottom. A height of 0.75 with 2 drawers gives a pitch of
        // 0.315 and centres 0.2175 and 0.5325 above the base. The pitch must stay above 0.05, or
        // the drawer panels have no height left.
        var (pitch, front) = ((size.Y - 0.12) / count, at.Z - size.Z / 2);
        for (var i = 0; i < count; i++)
        {
            var y = at.Y + 0.06 + pitch * (i + 0.5);
            kit.Panel(color.Lighter(0.2f), (at.X, y, front - 0.005), size.X - 0.14, pitch - 0.05, yaw: 180);
            kit.Panel(White, (at.X, y, front - 0.012), size.X * 0.3, 0.04, yaw: 180);
        }
    }

    /// <summary>A monitor on its foot.</summary>
    public static void Monitor(this MeshKit kit, Color picture, Xyz at, double width = 0.6, double yaw = 0)
    {
        // Everything below is in units of the screen's width.
        using var placed = kit.At(at, yaw, scale: width);
        kit.Taper(Charcoal, default, (0.4, 0.2, 0.3), top: (0.1, 0.1));
        // This frame nests in the first, so only the screen tilts and the foot stays upright. Both
        // close in reverse order at the end.
        using var tilted = kit.At((0, 0.18, 0), pitch: 12);
        kit.Block(Ink, default, (1, 0.68, 0.08));
        kit.Panel(picture, (0, 0.34, -0.045), 0.88, 0.56, yaw: 180);
        // Each line is 0.12 longer and its centre moves 0.06, so all three share an edge at x =
        // -0.3.
        for (var line = 0; line < 3; line++)
            kit.Panel(White, (-0.1 + 0.06 * line, 0.2 + 0.14 * line, -0.055), 0.4 + 0.12 * line, 0.05, yaw: 180);
    }

    public static void StreetLamp(this MeshKit kit, Xyz at)
    {
        using var placed = kit.At(at);
        kit.Lathe(Charcoal, default, 6, (0.2, 0), (0.17, 0.45), (0.07, 0.6), (0.06, 2.9));
        kit.Taper(Lamplight, (0, 2.9, 0), (0.24, 0.42, 0.24), top: (0.4, 0.4));
        kit.Taper(Charcoal, (0, 3.32, 0), (0.5, 0.2, 0.5), top: (0.08, 0.08));
    }

    public static void Skip(this MeshKit kit, Color color, Xyz at, double yaw = 0)
    {
        using var placed = kit.At(at, yaw);
        kit.Taper(color, default, (1.8, 0.95, 1.1), top: (2.3, 1.3));
        // The body is solid; this dark patch just above its top, leaving a 0.1 rim, passes for the
        // opening. The sacks and carton start below it and stick out through it.
        kit.Patch(Ink, (0, 0.955, 0), 2.1, 1.1);
        kit.Sack(Slate, (-0.55, 0.65, 0.1));
        kit.Sack(Charcoal, (0.05, 0.6, -0.15));
        kit.Carton((0.6, 0.8, 0.1), yaw: 25);
    }

    /// <summary>A bar along x in stripes of two colours.</summary>
    public static void StripedBar(this MeshKit kit, Color first, Color second, Xyz at, Xyz size, int stripes)
    {
        // Even stripes take the first colour, so an odd number ends the bar in the colour it began
        // with.
        var width = size.X / stripes;
        for (var i = 0; i < stripes; i++)
            kit.Block(i % 2 == 0 ? first : second, (at.X + width * (i + 0.5) - size.X / 2, at.Y, at.Z), (width, size.Y, size.Z));
    }

    public static void Bollard(this MeshKit kit, Xyz at)
    {
        kit.Cylinder(Yellow, at, 0.11, 0.7, sides: 6, bevel: 0.04);
        kit.Lathe(Ink, at, 6, (0.115, 0.38), (0.115, 0.52));
    }

    /// <summary>The painted outline of a rectangle.</summary>
    public static void Outline(this MeshKit kit, Color color, Xyz centre, double width, double depth, double line = 0.1)
    {
        // The lines lie inside the given size. The strips along z take the full depth and those
        // along x are shorter by two line widths, so the corners are not painted twice.
        foreach (var side in MeshKit.Sides)
        {
            kit.Patch(color, (centre.X + side * (width - line) / 2, centre.Y, centre.Z), line, depth);
            kit.Patch(color, (centre.X, centre.Y, centre.Z + side * (depth - line) / 2), width - 2 * line, line);
        }
    }

    /// <summary>A floor of square tiles, each in the colour that <paramref name="colorOf"/> gives for its column and row.</summary>
    public static void Tiles(this MeshKit kit, Xyz centre, double width, double depth, double tile, Func<int, int, Color> colorOf)
    {
        // Rounds to whole tiles and then stretches them to fill the floor: a width of 5 with tiles
        // of 0.9 gives 6 columns of about 0.833. A side of half a tile or less rounds to zero and
        // draws nothing.
        var (columns, rows) = ((int)Math.Round(width / tile), (int)Math.Round(depth / tile));
        var (across, along) = (width / columns, depth / rows);
        using var placed = kit.At((centre.X - width / 2, centre.Y, centre.Z - depth / 2));
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
                kit.Patch(colorOf(column, row), ((column + 0.5) * across, 0, (row + 0.5) * along), across, along);
        }
    }
}

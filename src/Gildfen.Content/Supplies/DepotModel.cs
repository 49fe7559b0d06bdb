/*
 * Builds the depot's mesh once, when Building is first read. Dock and Hall span all the bays and
 * are placed from the middle of the plot. Each bay's roof, doorway and loaded pallet are then
 * built in a frame moved to that bay, so Roof and Doorway need not know which bay they serve. The
 * front faces negative z.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Storage;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Supplies;

/// <summary>The suppliers' building: three gabled bays behind a dock, each in the colour of the lorry that unloads there.</summary>
internal static class DepotModel
{
    public const float DockHeight = 0.35f;

    private const float BayWidth = 2.85f;
    private const double Front = -0.5;
    private const double Back = 2.2;
    private const double DockEdge = -2.3;
    private const double Eaves = 2.15;
    private const double Ridge = 0.75;

    /// <summary>
    /// The order sets the place: index 0 stands at x = -2.85, 1 in the middle and 2 at 2.85.
    /// </summary>
    private static readonly (string Goods, Color Paint)[] Bays = [("plastic", Pink), ("paper", Blue), ("printer_ink", Purple)];

    public static Lazy<Mesh> Building { get; } = MeshKit.Later(Build);

    /// <summary>The sill of a bay's door, from the middle of the plot.</summary>
    public static Vector3 Door(int bay) => new((bay - 1) * BayWidth, DockHeight, (float)Front);

    private static void Build(MeshKit kit)
    {
        Dock(kit);
        Hall(kit);
        foreach (var (index, (goods, paint)) in Bays.Index())
        {
            using var placed = kit.At((Door(index).X, 0, 0));
            Roof(kit);
            Doorway(kit, paint);
            // This frame nests in the bay's. The index varies the load: yaws of -5, 1 and 7
            // degrees, with 7, 6 and 5 pieces.
            using var pallet = kit.At((0.85, DockHeight, -1.7), yaw: 6 * index - 5, scale: 0.75);
            Pallet.AddEmpty(kit);
            foreach (var place in Goods.Pile(2, 2, 2).Take(7 - index))
                kit.Add(Goods.MeshOf(goods), place + Vector3.UnitY * Pallet.Height);
        }
    }

    private static void Dock(MeshKit kit)
    {
        // The deck runs 0.1 past the hall's back. Its centre moves by half of that, which keeps
        // the front at DockEdge.
        kit.Box(Concrete, (0, 0, (DockEdge + Back) / 2 + 0.05), (8.9, DockHeight, Back - DockEdge + 0.1), bevel: 0.04);
        kit.StripedBar(Yellow, Ink, (0, DockHeight - 0.14, DockEdge), (8.9, 0.15, 0.14), 21);
        for (var bay = 0; bay < Bays.Length; bay++)
        {
            // Raised by 0.004 so that the patch and the deck don't flicker in the same plane.
            kit.Patch(
                Bays[bay].Paint.Lighter(0.45f), (Door(bay).X, DockHeight + 0.004, (DockEdge + Front) / 2), 1.7, Front - DockEdge - 0.2);
            foreach (var side in MeshKit.Sides)
                kit.Block(Charcoal, (Door(bay).X + side * 0.8, 0.02, DockEdge - 0.08), (0.25, 0.3, 0.12));
        }
    }

    private static void Hall(MeshKit kit)
    {
        const double Middle = (Front + Back) / 2, Side = 1.5 * BayWidth;
        kit.Block(Yellow, (0, DockHeight, Middle), (2 * Side, Eaves - DockHeight, Back - Front));
        kit.Block(Brick, (0, DockHeight, Middle), (2 * Side + 0.06, 0.35, Back - Front + 0.06));
        // The end is inclusive because three bays need four piers, from -4.275 to 4.275.
        for (var pier = 0; pier <= Bays.Length; pier++)
            kit.Block(Cream, (pier * BayWidth - Side, DockHeight, Front), (0.2, Eaves - DockHeight, 0.2));

        // The camera sees only the east wall.
        kit.Block(Cream, (Side, DockHeight, Back), (0.2, Eaves - DockHeight, 0.2));
        foreach (var side in MeshKit.Sides)
        {
            kit.Block(Cream, (Side, 0.95, Middle + side * 0.6), (0.08, 0.75, 0.9));
            // The frame reaches 0.04 out of the wall, so glass at 0.045 lies just in front of it.
            kit.Panel(Glass, (Side + 0.045, 1.325, Middle + side * 0.6), 0.74, 0.59, yaw: 90);
        }
    }

    private static void Roof(MeshKit kit)
    {
        const double Half = BayWidth / 2, Depth = Back - Front;
        const int Sheets = 7;
        using var placed = kit.At((0, Eaves, (Front + Back) / 2));
        // The turn must end with this shape, as the ridge and the slopes use the bay's own axes.
        using (kit.At(default, yaw: 90))
            kit.Prism(Yellow, default, Depth, 0, (-Half, 0), (0, Ridge), (Half, 0));
        kit.Block(Cream, (0, Ridge + 0.02, 0), (0.2, 0.09, Depth + 0.36));
        var slope = double.Hypot(Half, Ridge);
        foreach (var side in MeshKit.Sides)
        {
            // The frame sits halfway down a slope and tilts by atan(0.75 / 1.425), about 28
            // degrees, so its x axis runs along the roof. The sign of side makes both slopes fall
            // away from the ridge.
            using var pitched = kit.At((side * Half / 2, Ridge / 2, 0), roll: -side * double.RadiansToDegrees(Math.Atan2(Ridge, Half)));
            kit.Block(Cream, (0, -0.04, -Depth / 2 - 0.16), (slope, 0.15, 0.08));
            for (var i = 0; i < Sheets; i++)
            {
                // Seven sheets share a depth of 2.95 about the middle, where sheet 3 lies. Odd
                // ones are darker and 0.03 thicker, which makes the ribs.
                kit.Block(Orange.Darker(0.07f * (i % 2)), (0, 0, (Depth + 0.25) * ((i + 0.5) / Sheets - 0.5)),
                    (slope, 0.06 + 0.03 * (i % 2), (Depth + 0.25) / Sheets));
            }

            if (side > 0)
            {
                kit.Block(Cream, (-0.05, 0.05, 0), (0.85, 0.09, 1.3));
                kit.Patch(Glass, (-0.05, 0.145, 0), 0.69, 1.14);
            }
        }
    }

    private static void Doorway(MeshKit kit, Color paint)
    {
        using var placed = kit.At((0, DockHeight, Front));
        kit.Block(paint, default, (1.9, 1.65, 0.12));
        // At -0.065 the dark opening lies 0.005 in front of the paint. The slats below fill it
        // from 1.05 up to its top at 1.5, like a shutter partly raised.
        kit.Panel(Ink, (0, 0.75, -0.065), 1.6, 1.5, yaw: 180);
        for (var slat = 0; slat < 3; slat++)
            kit.Block(Silver.Darker(0.1f * (slat % 2)), (0, 1.05 + 0.15 * slat, -0.06), (1.6, 0.15, 0.05));
        // The painted disc is smaller but stands 0.02 further out, which leaves a cream rim.
        kit.Rod(Cream, (0, 2.02, 0), (0, 2.02, -0.05), 0.27, sides: 12);
        kit.Rod(paint, (0, 2.02, 0), (0, 2.02, -0.07), 0.19, sides: 12);
    }
}

/*
 * Makes the meshes and scene objects for single units of goods, and works out where units go in a
 * pile. MeshOf cuts a key down to what follows its last slash and looks that up in Meshes; an
 * unknown name throws. Unit wraps the mesh in an object, and Stow puts an inactive one at each
 * place it is given, in the same order. With places from Pile, switching on the first n units
 * fills the pile from the bottom layer up.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models;

/// <summary>One unit of each kind of goods. All fit the same <see cref="Size"/>, so any of them stacks anywhere.</summary>
public static class Goods
{
    /// <summary>
    /// Pile multiplies its grid steps by this: two units side by side stand at x = -0.28 and 0.28,
    /// and the second layer at y = 0.42. A model that outgrew it would poke into its neighbours.
    /// </summary>
    public static readonly Vector3 Size = new(0.56f, 0.42f, 0.56f);

    /// <summary>
    /// The keys are bare names, as MeshOf removes the path before it looks. Each mesh is built at
    /// its first use and then shared by the units that show it.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Mesh>> Meshes = new()
    {
        ["paper_rolls"] = MeshKit.Later(PaperRoll),
        ["fat_stacks"] = MeshKit.Later(PrintedSheets),
        ["fake_benjis"] = MeshKit.Later(kit => Bundles(kit, band: Orange)),
        ["real_cash"] = MeshKit.Later(kit => Bundles(kit, band: Yellow)),
        ["grass_bricks"] = MeshKit.Later(GrassBrick),
        ["plastic"] = MeshKit.Later(PlasticSlabs),
        ["paper"] = MeshKit.Later(Reams),
        ["printer_ink"] = MeshKit.Later(InkBottle),
        ["credit_card"] = MeshKit.Later(Cards),
        ["document"] = MeshKit.Later(Documents),
    };

    /// <param name="resource">A resource's key, or its name alone: "resources/plastic" or "plastic".</param>
    public static Mesh MeshOf(string resource) => Meshes[resource[(resource.LastIndexOf('/') + 1)..]].Value;

    public static GameObject Unit(string resource) => MeshOf(resource).Shown("Goods");

    /// <summary>Puts a switched-off unit at each of the places under <paramref name="holder"/>.</summary>
    public static List<GameObject> Stow(string resource, GameObject holder, IEnumerable<Vector3> places) =>
        [.. places.Select(place => holder.Add(Unit(resource).At(place).Inactive()))];

    /// <summary>The places of a pile centred on the origin, the bottom layer first.</summary>
    public static Vector3[] Pile(int across, int deep, int layers) =>
    [
        .. from y in Enumerable.Range(0, layers)
           from z in Enumerable.Range(0, deep)
           from x in Enumerable.Range(0, across)
           select new Vector3(x - (across - 1) / 2f, y, (deep - 1) / 2f - z) * Size,
    ];

    private static void PaperRoll(MeshKit kit)
    {
        kit.Cylinder(White, default, 0.26, 0.41, sides: 10, bevel: 0.03);
        kit.Disc(DarkWood, (0, 0.415, 0), 0.08, sides: 6);
    }

    private static void PrintedSheets(MeshKit kit)
    {
        kit.Block(Cream, default, (0.5, 0.14, 0.52));
        kit.Block(Banknote.Lighter(0.5f), (0.02, 0.14, 0), (0.5, 0.12, 0.5));
        kit.Block(White, (0, 0.26, 0.01), (0.52, 0.15, 0.52));
        // Two columns by three rows. The division note / 2 is between integers, so note 5 lands at
        // x = 0.12 and z = 2 * 0.16 - 0.15 = 0.17. The notes lie at 0.415, a little above the top
        // sheets, which end at 0.26 + 0.15 = 0.41, because faces in the same plane would flicker.
        for (var note = 0; note < 6; note++)
            kit.Patch(Banknote, (note % 2 * 0.24 - 0.12, 0.415, note / 2 * 0.16 - 0.15), 0.2, 0.12);
    }

    private static void Bundles(MeshKit kit, Color band)
    {
        foreach (var side in MeshKit.Sides)
        {
            kit.Block(Banknote.Darker(0.12f), (0, 0, 0.135 * side), (0.52, 0.2, 0.245));
            kit.Block(Banknote, (0.015 * side, 0.2, 0.135 * side), (0.52, 0.2, 0.245));
            kit.Patch(Banknote.Lighter(0.55f), (0.015 * side, 0.404, 0.135 * side), 0.42, 0.15);
        }

        // Higher and deeper than the bundles, which end at y = 0.4 and z = 0.2575, so that the
        // band shows over their top and down both long sides.
        kit.Block(band, default, (0.13, 0.415, 0.535));
    }

    private static void GrassBrick(MeshKit kit)
    {
        // Half dried and tied in red, or it would be lost on the lawn.
        kit.Box(Color.Lerp(Sprout, Yellow, 0.4f).Lighter(0.2f), default, (0.54, 0.4, 0.48), bevel: 0.07);
        kit.Mirrored(() => kit.Block(Red, (0.13, 0, 0), (0.05, 0.415, 0.5)));
    }

    private static void PlasticSlabs(MeshKit kit)
    {
        Color[] layers = [Yellow, Pink, Cyan];
        for (var i = 0; i < layers.Length; i++)
        {
            // The slabs are turned by -9, 0 and 9 degrees. Turned, one spans about 0.48 * cos 9 +
            // 0.46 * sin 9 = 0.546 in x, still within the 0.56 of Size.
            using (kit.At((0, 0.138 * i, 0), yaw: 9 * i - 9))
                kit.Block(layers[i], default, (0.48, 0.135, 0.46));
        }

        kit.Patch(Cyan.Lighter(0.6f), (-0.1, 0.416, 0), 0.07, 0.3);
    }

    private static void Reams(MeshKit kit)
    {
        kit.Block(Silver.Lighter(0.5f), default, (0.52, 0.2, 0.44));
        kit.Block(White, (0.02, 0.21, 0.01), (0.52, 0.2, 0.44));
        // Runs through both reams and shows only where it is larger: 0.48 deep against 0.44, and
        // 0.415 high against 0.41.
        kit.Block(Glass.Darker(0.1f), default, (0.22, 0.415, 0.48));
    }

    private static void InkBottle(MeshKit kit)
    {
        // The outline stays off radius 0, so the bottle has no underside and its neck is open. The
        // cap starts 0.01 below the neck's end and brings the height to 0.42, the limit set by
        // Size.
        kit.Lathe(Purple, default, 8, (0.25, 0), (0.25, 0.24), (0.11, 0.33));
        kit.Lathe(Cream, default, 8, (0.256, 0.07), (0.256, 0.17));
        kit.Cylinder(Charcoal, (0, 0.32, 0), 0.12, 0.1, sides: 6);
    }

    private static void Cards(MeshKit kit)
    {
        kit.Block(Navy, default, (0.52, 0.14, 0.38));
        kit.Block(Gold, (0.02, 0.14, 0.02), (0.52, 0.12, 0.38));
        kit.Block(Blue, (0, 0.26, 0), (0.54, 0.15, 0.4));
        kit.Patch(Yellow, (-0.14, 0.415, 0.05), 0.13, 0.11);
        kit.Patch(White, (0, 0.415, -0.11), 0.4, 0.045);
    }

    private static void Documents(MeshKit kit)
    {
        for (var book = 0; book < 2; book++)
        {
            // Disposed at the end of each pass, so the second book's turn is not added to the
            // first's. A book is 0.14 + 0.065 = 0.205 high, which is also the step in y.
            using var placed = kit.At((0, 0.205 * book, 0), yaw: 12 * book - 6);
            kit.Block(Cream, (0.01, 0, 0), (0.39, 0.14, 0.47));
            kit.Block(Red.Darker(0.15f), (0, 0.14, 0), (0.42, 0.065, 0.5));
        }

        kit.Disc(Yellow, (0, 0.415, 0.05), 0.11, sides: 8);
        kit.Patch(Yellow, (-0.015, 0.415, -0.15), 0.24, 0.04);
    }
}

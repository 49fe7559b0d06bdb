/*
 * Holds the meshes of the goods that machines pass along their lines. Each is a Lazy, built when
 * its Value is first read and then shared by all who use it, so a design can list goods without
 * building them. The drawn goods are centred on the origin with their underside at y = 0 and can
 * be set straight on a bed. Print and other flat details lie a few thousandths above the surface
 * below, since faces in the same plane would flicker.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Machines;

/// <summary>Goods as they look on their way through a machine.</summary>
internal static class Workpieces
{
    public static readonly Lazy<Mesh> PrintedSheet = MeshKit.Later(kit =>
    {
        kit.Block(White, default, (0.56, 0.04, 0.8));
        // Notes 0.21 deep at steps of 0.25 leave white strips of 0.04 between them.
        for (var note = 0; note < 3; note++)
            Note(kit, (0, 0.044, 0.25 * (note - 1)));
    });

    public static readonly Lazy<Mesh> LooseBills = MeshKit.Later(kit =>
    {
        for (var note = 0; note < 3; note++)
        {
            // Gives yaws of -5, 4 and -5 degrees, so the bundles look loosely laid; the step of
            // 0.29 leaves them room to turn.
            using var placed = kit.At((0, 0, 0.29 * (note - 1)), yaw: 9 * (note % 2) - 5);
            kit.Block(Banknote.Darker(0.2f), default, (0.46, 0.09, 0.21));
            Note(kit, (0, 0.094, 0));
        }
    });

    public static readonly Lazy<Mesh> BandedBills = Whole("fake_benjis", 0.85);

    public static readonly Lazy<Mesh> GrassBrick = Whole("grass_bricks", 0.9);

    public static readonly Lazy<Mesh> GrassMat = MeshKit.Later(kit => kit.Box(Sprout, default, (0.6, 0.1, 0.76), bevel: 0.04));

    /// <summary>
    /// Thinner and a little wider than GrassMat, 0.06 high against 0.1, so the swap under a press
    /// reads as squashing.
    /// </summary>
    public static readonly Lazy<Mesh> PulpSheet = MeshKit.Later(
        kit => kit.Box(Sprout.Lighter(0.7f), default, (0.62, 0.06, 0.84), bevel: 0.02));

    public static readonly Lazy<Mesh> PlasticSlab = MeshKit.Later(kit => kit.Box(Pink, default, (0.46, 0.14, 0.42), bevel: 0.04));

    public static readonly Lazy<Mesh> BlankCard = MeshKit.Later(kit => kit.Box(White, default, (0.58, 0.06, 0.4), bevel: 0.02));

    public static readonly Lazy<Mesh> BlueCard = MeshKit.Later(kit => Card(kit, Blue, Yellow));

    public static readonly Lazy<Mesh> GoldCard = MeshKit.Later(kit => Card(kit, Gold, Ink));

    public static readonly Lazy<Mesh> BlankPage = MeshKit.Later(kit => kit.Block(White, default, (0.5, 0.04, 0.66)));

    public static readonly Lazy<Mesh> WrittenPage = MeshKit.Later(Writing);

    public static readonly Lazy<Mesh> StampedPage = MeshKit.Later(kit =>
    {
        Writing(kit);
        kit.Disc(Red, (0.04, 0.05, -0.1), 0.17);
        // Both profile points have the same height, so this is a flat ring. It lies above the red
        // disc, which itself lies above the writing at 0.044.
        kit.Lathe(White, (0.04, 0.054, -0.1), 10, (0.125, 0), (0.095, 0));
    });

    public static readonly Lazy<Mesh> Passport = MeshKit.Later(kit =>
    {
        // The pages are shifted 0.01 along x, so the cover overhangs them by 0.025 on one side and
        // only 0.005 on the other, like a spine and an open edge.
        kit.Block(Cream, (0.01, 0, 0), (0.45, 0.07, 0.58));
        kit.Block(Red.Darker(0.15f), (0, 0.07, 0), (0.48, 0.04, 0.62));
        kit.Disc(Yellow, (0, 0.114, 0.07), 0.13, sides: 8);
        kit.Patch(Yellow, (0, 0.114, -0.18), 0.3, 0.05);
    });

    /// <summary>A card lying on the origin, chip up.</summary>
    public static void Card(MeshKit kit, Color face, Color chip)
    {
        kit.Box(face, default, (0.58, 0.06, 0.4), bevel: 0.02);
        kit.Patch(chip, (-0.16, 0.064, 0.05), 0.13, 0.11);
        kit.Disc(White, (0.17, 0.064, 0.08), 0.055, sides: 6);
        // Four groups 0.09 wide at -0.18, -0.06, 0.06 and 0.18, centred on the card with gaps of
        // 0.03.
        for (var group = 0; group < 4; group++)
            kit.Patch(White, (0.12 * group - 0.18, 0.064, -0.1), 0.09, 0.045);
    }

    /// <summary>
    /// The resource is looked up inside the callback, so a wrong name shows only when the mesh is
    /// first built.
    /// </summary>
    private static Lazy<Mesh> Whole(string resource, double scale) => MeshKit.Later(kit => kit.Add(Goods.MeshOf(resource), scale: scale));

    /// <summary>
    /// The centre must already be clear of the surface below, as the patch is drawn exactly there;
    /// only the disc is raised further.
    /// </summary>
    private static void Note(MeshKit kit, Xyz centre)
    {
        kit.Patch(Banknote, centre, 0.46, 0.21);
        kit.Disc(Banknote.Lighter(0.65f), (centre.X, centre.Y + 0.004, centre.Z), 0.07, sides: 6);
    }

    private static void Writing(MeshKit kit)
    {
        // Copies the finished blank page into this kit, building it first if need be, so the
        // written and stamped pages keep its size. The heights of 0.044 below rely on its
        // thickness of 0.04.
        kit.Add(BlankPage.Value);
        kit.Patch(Cyan, (-0.12, 0.044, 0.19), 0.15, 0.17);
        kit.Patch(Navy, (0.1, 0.044, 0.22), 0.18, 0.05);
        for (var line = 0; line < 3; line++)
            kit.Patch(Slate, (0, 0.044, 0.02 - 0.11 * line), 0.38, 0.035);
    }
}

/*
 * Builds the torso, head, arm and leg meshes of a figure from an outfit's colours, styles and
 * flags. Outfit wraps each public method in a lazy mesh, and Person hangs the results on its
 * joints, so the proportions here must agree with the offsets there. Blocks and boxes are placed
 * by the centre of their underside, so y plus height gives the top. Trims are slightly larger than
 * what they cover, or stand slightly in front of it, because coinciding faces would flicker.
 */
using Gildfen.Content.Models.Kit;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.People;

/// <summary>Each part is modelled round its joint: the torso above the hips, the head above the neck, the limbs hanging down.</summary>
internal static class BodyParts
{
    /// <summary>
    /// The shirt is 0.34 deep, so its front is at 0.17; this lies 0.002 beyond it.
    /// </summary>
    private const double Chest = 0.172;
    /// <summary>
    /// Half the head's depth of 0.46, plus the same 0.002.
    /// </summary>
    private const double FaceFront = 0.232;

    public static void Torso(MeshKit kit, Outfit outfit)
    {
        kit.Box(outfit.Shirt, (0, 0.06, 0), (0.52, 0.5, 0.34), bevel: 0.07);
        // Reaches up to 0.13, inside the wider shirt that starts at 0.06, so no gap opens at the
        // waist.
        kit.Block(outfit.Trousers, (0, -0.04, 0), (0.47, 0.17, 0.31));
        if (outfit.Extras.HasFlag(Extras.Overalls))
        {
            // The bib is 0.36 deep against the shirt's 0.34 and so shows on front and back. The
            // straps overlap it from 0.3 to 0.37 and are 0.005 shallower, which keeps the two
            // surfaces apart.
            kit.Block(outfit.Trousers, (0, 0.1, 0), (0.34, 0.27, 0.36));
            kit.Mirrored(() => kit.Block(outfit.Trousers, (0.13, 0.3, 0), (0.07, 0.27, 0.355)));
        }

        if (outfit.Extras.HasFlag(Extras.SafetyVest))
        {
            kit.Mirrored(() => kit.Block(outfit.Accent, (0.15, 0.12, 0), (0.19, 0.45, 0.36)));
            kit.Block(Lamplight, (0, 0.22, 0), (0.53, 0.06, 0.37));
        }

        if (outfit.Extras.HasFlag(Extras.Stripes))
        {
            for (var stripe = 0; stripe < 3; stripe++)
                kit.Block(outfit.Accent, (0, 0.16 + 0.13 * stripe, 0), (0.525, 0.06, 0.345));
        }

        if (outfit.Extras.HasFlag(Extras.Tie))
        {
            // The white triangle lies at 0.174, between the shirt front at 0.17 and the tie's
            // front at 0.187.
            kit.Face(White, Vector3.UnitZ, new Xyz(-0.12f, 0.53f, 0.174f), new Xyz(0.12f, 0.53f, 0.174f), new Xyz(0, 0.24f, 0.174f));
            kit.Taper(outfit.Accent, (0, 0.18, Chest), (0.11, 0.33, 0.03), top: (0.05, 0.03));
        }

        if (outfit.Extras.HasFlag(Extras.Badge))
        {
            kit.Rod(Yellow, (-0.12, 0.39, Chest), (-0.12, 0.39, Chest + 0.03), 0.065, sides: 5);
            kit.Block(Ink, (0, 0.09, 0), (0.53, 0.08, 0.35));
            kit.Panel(Yellow, (0, 0.13, 0.18), 0.1, 0.08);
        }

        if (outfit.Extras.HasFlag(Extras.Chain))
        {
            // The beam and its mirror image meet at x = 0, forming a V above the pendant.
            kit.Mirrored(() => kit.Beam(Gold, (0.15, 0.53, Chest), (0, 0.3, Chest), 0.04));
            kit.Rod(Gold, (0, 0.26, Chest), (0, 0.26, Chest + 0.04), 0.08);
        }
    }

    /// <summary>
    /// One mesh serves both sides, as it is symmetrical in x. The origin is the shoulder; Person
    /// puts its Hand 0.42 below that, inside this sphere, so a longer arm needs both changed.
    /// </summary>
    public static void Arm(MeshKit kit, Outfit outfit)
    {
        kit.Taper(outfit.Shirt, (0, -0.32, 0), (0.14, 0.38, 0.16), top: (0.16, 0.19));
        kit.Sphere(outfit.Skin, (0, -0.38, 0), 0.1, sides: 6);
    }

    public static void Leg(MeshKit kit, Outfit outfit)
    {
        kit.Block(outfit.Trousers, (0, -0.42, 0), (0.19, 0.44, 0.22));
        // The sole is 0.52 below the hip, equal to Person's HipHeight, so a standing figure's feet
        // rest on y = 0.
        kit.Taper(Ink, (0, -0.52, 0.04), (0.21, 0.12, 0.32), top: (0.2, 0.24), slide: -0.03);
    }

    public static void Head(MeshKit kit, Outfit outfit)
    {
        kit.Box(outfit.Skin, default, (0.5, 0.47, 0.46), bevel: 0.09);
        kit.Block(outfit.Skin.Darker(0.1f), (0, 0.16, FaceFront), (0.08, 0.08, 0.08));
        // Glasses replace the eyes; they reach 0.247, ahead of the eye panels at 0.232.
        if (outfit.Extras.HasFlag(Extras.Sunglasses))
            kit.Block(Ink, (0, 0.22, FaceFront - 0.02), (0.46, 0.11, 0.07));
        else
            kit.Mirrored(() => kit.Panel(Ink, (0.11, 0.26, FaceFront), 0.06, 0.1));
        if (outfit.Extras.HasFlag(Extras.Moustache))
            kit.Taper(outfit.Hair, (0, 0.09, FaceFront), (0.3, 0.07, 0.05), top: (0.16, 0.05));

        Hair(kit, outfit);
        // Hat works in this frame: its y = 0 is 0.05 below the top of the skull, and the whole hat
        // tips back by 10 degrees.
        using (kit.At((0, 0.42, -0.01), pitch: -10))
            Hat(kit, outfit);
    }

    private static void Hair(MeshKit kit, Outfit outfit)
    {
        // The back hair always ends at 0.38, so a lower nape makes it longer: 0.48 for Long, 0.23
        // otherwise. Bald keeps this strip too.
        var nape = outfit.HairStyle == HairStyle.Long ? -0.1 : 0.15;
        kit.Block(outfit.Hair, (0, nape, -0.14), (0.53, 0.38 - nape, 0.22));
        // The crown of hair reaches 0.55 and would poke through a hat, so it is added only to bare
        // heads.
        if (outfit.HairStyle != HairStyle.Bald && outfit.HatStyle == HatStyle.None)
            kit.Box(outfit.Hair, (0, 0.35, -0.01), (0.55, 0.2, 0.51), bevel: 0.08);
        if (outfit.HairStyle == HairStyle.Bun)
            kit.Sphere(outfit.Hair, (0, 0.58, -0.17), 0.15, sides: 6);
    }

    /// <summary>
    /// Draws in the frame that Head has set. HatStyle.None matches no case and adds nothing.
    /// </summary>
    private static void Hat(MeshKit kit, Outfit outfit)
    {
        var color = outfit.Hat;
        switch (outfit.HatStyle)
        {
            case HatStyle.Cap:
                kit.Dome(color, (0, -0.03, 0), 0.31, 0.22);
                kit.Block(color.Darker(0.15f), (0, -0.02, 0.31), (0.34, 0.04, 0.18));
                break;
            case HatStyle.HardHat:
                kit.Dome(color, default, 0.3, 0.24);
                kit.Cylinder(color, (0, -0.03, 0.02), 0.35, 0.04, sides: 8);
                kit.Block(color.Darker(0.1f), (0, 0.14, 0), (0.08, 0.12, 0.36));
                break;
            case HatStyle.PeakedCap:
                kit.Cone(color, (0, -0.02, 0), 0.28, 0.18, top: 0.36);
                kit.Block(Ink, (0, -0.02, 0.29), (0.36, 0.03, 0.16));
                kit.Block(Yellow, (0, 0.04, 0.3), (0.11, 0.14, 0.07));
                break;
            case HatStyle.Beanie:
                kit.Dome(color, default, 0.29, 0.25);
                kit.Cylinder(color.Darker(0.15f), (0, -0.05, 0), 0.31, 0.1, sides: 8);
                break;
            case HatStyle.Fedora or HatStyle.TopHat or HatStyle.Straw:
                // These three share brim, crown and band. Straw only widens the brim; the top
                // hat's crown is taller and flares from 0.24 to 0.27, where the others narrow to
                // 0.19.
                var isTall = outfit.HatStyle == HatStyle.TopHat;
                kit.Cylinder(color, default, outfit.HatStyle == HatStyle.Straw ? 0.46 : 0.38, 0.04);
                kit.Cone(color, default, 0.24, isTall ? 0.44 : 0.25, top: isTall ? 0.27 : 0.19);
                // The band takes Accent, and its radius of 0.255 clears the crown at that height
                // for both shapes.
                kit.Lathe(outfit.Accent, default, 8, (0.255, 0.04), (0.255, 0.12), (0.2, 0.12));
                break;
        }
    }
}

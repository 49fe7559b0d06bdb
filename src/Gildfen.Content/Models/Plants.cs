/*
 * Adds low-poly plants to a MeshKit, so that they become part of whatever mesh is being built.
 * Most methods open a placed frame with kit.At and hold it until they return, which lets their
 * pieces use local coordinates with the ground at y = 0. Lathe profiles are pairs of radius and
 * height, listed from the bottom up. FlowerRow repeats Flowers along a bed.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models;

/// <summary>Greenery to merge into a larger mesh.</summary>
public static class Plants
{
    private static readonly Color[] Petals = [Pink, White, Yellow, Red, Purple.Lighter(0.3f)];

    /// <summary>About 4 m tall at a scale of 1.</summary>
    public static void Tree(this MeshKit kit, Color crown, Xyz at, double scale = 1, double yaw = 0)
    {
        using var placed = kit.At(at, yaw, scale: scale);
        kit.Lathe(DarkWood, default, 5, (0.3, 0), (0.17, 1.8));
        kit.Sphere(crown, (0, 2.7, 0), 1.4, sides: 7, squash: 0.95);
        // A smaller, lighter lobe, set low and to one side, breaks the round outline of the crown.
        kit.Lathe(crown.Lighter(0.14f), (0.85, 2.1, -0.55), 6, (0, -0.8), (0.88, -0.15), (0.62, 0.5), (0, 0.8));
    }

    public static void Pine(this MeshKit kit, Color needles, Xyz at, double scale = 1, double yaw = 0)
    {
        using var placed = kit.At(at, yaw, scale: scale);
        kit.Lathe(DarkWood, default, 4, (0.25, 0), (0.2, 1));
        // Tiers start at 0.8, 1.8 and 2.8 and end at 2.7, 3.55 and 4.4, so each tip is hidden
        // inside the tier above.
        for (var tier = 0; tier < 3; tier++)
            kit.Lathe(needles.Lighter(0.07f * tier), (0, 0.8 + tier, 0), 7, (1.4 - 0.32 * tier, 0), (0, 1.9 - 0.15 * tier));
    }

    public static void Bush(this MeshKit kit, Color leaves, Xyz at, double scale = 1, double yaw = 0)
    {
        using var placed = kit.At(at, yaw, scale: scale);
        kit.Lathe(leaves, default, 6, (0.5, 0), (0.65, 0.35), (0.42, 0.72), (0, 0.85));
        kit.Lathe(leaves.Lighter(0.15f), (0.55, 0, -0.25), 5, (0.42, 0), (0.34, 0.36), (0, 0.52));
    }

    /// <summary>A bed of mixed flowers along x.</summary>
    public static void FlowerRow(this MeshKit kit, double from, double to, double z)
    {
        // The soil extends 0.4 past both ends and its top is at 0.1, the height at which the
        // flowers stand.
        kit.Box(Soil, ((from + to) / 2, -0.04, z), (to - from + 0.8, 0.14, 0.8));
        // The end is inclusive: from 0 to 2 plants at 0, 0.62, 1.24 and 1.86. Odd plants step back
        // 0.08 and each turns a further 50 degrees, so the row looks less regular.
        for (var i = 0; from + 0.62 * i <= to; i++)
            kit.Flowers(Petals[i % Petals.Length], (from + 0.62 * i, 0.1, z + 0.08 * (i % 2)), 50 * i);
    }

    /// <summary>Three blossoms over a tuft.</summary>
    public static void Flowers(this MeshKit kit, Color petals, Xyz at, double yaw = 0)
    {
        using var placed = kit.At(at, yaw);
        kit.Lathe(Leaf, default, 4, (0.3, 0), (0, 0.25));
        kit.Around(3, () =>
        {
            // The gold centre lies 0.01 above the petals, or the two discs would share a plane.
            kit.Disc(petals, (0, 0.26, 0.2), 0.14, sides: 5);
            kit.Disc(Gold, (0, 0.27, 0.2), 0.06, sides: 3);
        });
    }

    public static void Tuft(this MeshKit kit, Color blades, Xyz at, double scale = 1)
    {
        // Blades roll by -28, 0 and 28 degrees from feet set slightly apart. Each needs its own
        // frame, closed before the next opens.
        for (var blade = -1; blade <= 1; blade++)
        {
            using (kit.At(at, yaw: -30, roll: 28 * blade, scale: scale))
                kit.Lathe(blades, (-0.06 * blade, 0, 0), 3, (0.08, 0), (0, 0.42));
        }
    }

    public static void Rock(this MeshKit kit, Xyz at, double scale = 1, double yaw = 0)
    {
        using var placed = kit.At(at, yaw, scale: scale);
        kit.Lathe(Concrete, default, 5, (0.55, 0), (0.42, 0.35), (0, 0.48));
    }

    /// <summary>About 1.3 m tall at a scale of 1.</summary>
    public static void PottedPalm(this MeshKit kit, Color pot, Xyz at, double scale = 1)
    {
        using var placed = kit.At(at, scale: scale);
        kit.Lathe(pot, default, 8, (0.2, 0), (0.3, 0.42), (0.24, 0.42));
        // The soil lies 0.02 below the rim and is wider than the opening of 0.24, so its edge is
        // tucked under the lip.
        kit.Disc(Soil, (0, 0.4, 0), 0.26, sides: 8);
        kit.Lathe(DarkWood, default, 4, (0.06, 0.4), (0.04, 1.05));
        kit.Around(6, () => kit.Prism(Leaf, (0, 1, 0), 0.22, 0, (0, 0), (0.28, 0.25), (0.62, 0.02)));
    }
}

/*
 * Adds flat markings to a mesh under construction, as extensions of MeshKit. They face up and have
 * no thickness, so the caller has to give a height slightly above the ground for them to show.
 * Those that take a yaw push a placement that lasts until the method returns, which leaves the kit
 * as it was.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;

namespace Gildfen.Content.Models;

/// <summary>Paint and wear that lie flat on the ground.</summary>
public static class GroundMarks
{
    /// <summary>1.6 m long at a scale of 1.</summary>
    public static void Arrow(this MeshKit kit, Color color, Xyz centre, double yaw, double scale = 1)
    {
        using var placed = kit.At(centre, yaw, scale: scale);
        // The shaft covers z from -0.8 to 0.1, where the head takes over up to 0.8, so the arrow
        // points to +z before the yaw.
        kit.Patch(color, (0, 0, -0.35), 0.28, 0.9);
        kit.Face(color, Vector3.UnitY, new(-0.45f, 0, 0.1f), new(0.45f, 0, 0.1f), new(0, 0, 0.8f));
    }

    public static void Crack(this MeshKit kit, Color color, Xyz centre, double yaw)
    {
        using var placed = kit.At(centre, yaw);
        kit.Face(color, Vector3.UnitY, new(-0.7f, 0, 0), new(-0.1f, 0, 0.2f), new(-0.1f, 0, 0.13f));
        kit.Face(color, Vector3.UnitY, new(-0.1f, 0, 0.2f), new(-0.12f, 0, 0.12f), new(0.25f, 0, -0.1f));
        kit.Face(color, Vector3.UnitY, new(0.17f, 0, -0.03f), new(0.23f, 0, -0.1f), new(0.75f, 0, 0.1f));
    }

    /// <summary>An uneven round patch.</summary>
    public static void Blot(this MeshKit kit, Color color, Xyz centre, double radius, double yaw)
    {
        using var placed = kit.At(centre, yaw);
        // Pushed after the yaw, so it acts on the points first and the long axis turns with the
        // blot.
        using var oval = kit.Stretched((1.3, 1, 0.8));
        kit.Disc(color, default, radius, sides: 9);
        kit.Disc(color, (radius * 0.6, 0, radius * 0.55), radius * 0.6, sides: 7);
    }

    /// <summary>A dashed line along x.</summary>
    public static void Dashes(this MeshKit kit, Color color, double from, double to, double y, double z, double dash)
    {
        // Patches are centred, hence the half dash at the start. From 0 to 5 with a dash of 1 the
        // centres are 0.5, 2.5 and 4.5. Only the centre is tested, so the last dash can run past
        // the end by up to half its length. The dash must be above 0, or x would not advance.
        for (var x = from + dash / 2; x < to; x += 2 * dash)
            kit.Patch(color, (x, y, z), dash, 0.14);
    }
}

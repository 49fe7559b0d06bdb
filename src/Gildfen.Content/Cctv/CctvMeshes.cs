/*
 * Models a surveillance post: a fixed stand with pole, recorder and monitor, and separate meshes
 * for the parts that move or come and go, such as the head, its lamp and beam, a reel and the
 * monitor's pictures. The pictures are drawn from rows of characters in the monitor's own frame.
 * They fit the stand only when placed at MonitorFoot with MonitorTilt, which is why those values
 * are public. Each mesh is built lazily and kept in a static property.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Cctv;

/// <summary>The pole stands at the origin, with the recorder and its monitor to the west, facing south.</summary>
internal static class CctvMeshes
{
    public const float PoleHeight = 3.7f;
    public const float RecorderX = -2.1f;
    public const float MonitorTilt = 28;

    /// <summary>
    /// The recorder's top is at 0.12 + 1.05 = 1.17, so the monitor's foot is sunk 0.02 into it.
    /// </summary>
    public static readonly Vector3 MonitorFoot = new(RecorderX, 1.15f, 0.15f);

    private const double ScreenWidth = 1.95;
    private const double ScreenHeight = 1.15;
    private const double ScreenMiddle = 0.76;
    /// <summary>
    /// The monitor's case is 0.32 deep, which puts its front at -0.16. The screen lies 0.01 before
    /// that, and whatever is drawn on it another 0.01 before the screen, so that no two faces share
    /// a plane.
    /// </summary>
    private const double ScreenFront = -0.17;

    public static Lazy<Mesh> Stand { get; } = MeshKit.Later(kit =>
    {
        // The slab is 0.12 thick, so whatever stands on it starts at that height.
        kit.Box(Concrete, (-1.35, 0, 0), (4.3, 0.12, 2.1));
        Pole(kit);
        Recorder(kit);
        using (kit.At(MonitorFoot, pitch: MonitorTilt))
        {
            kit.Box(Cream, (0, 0.05, 0), (ScreenWidth + 0.3, ScreenHeight + 0.28, 0.32), bevel: 0.08);
            kit.Box(Silver, (0, 0.25, 0.25), (1.4, 0.9, 0.3));
        }

        kit.Rod(Ink, (-0.3, 0.17, -0.15), (-0.65, 0.17, -0.5), 0.05);
        kit.Rod(Ink, (-0.65, 0.17, -0.5), (-1.1, 0.17, -0.3), 0.05);
        // The blocks are 0.1 high and stacked every 0.11, each at its own angle. The third one
        // starts at 0.12 + 0.22 = 0.34.
        foreach (var (layer, yaw) in new[] { (0, 10), (1, -14), (2, 24) })
        {
            using (kit.At((0.05, 0.12 + 0.11 * layer, -0.74), yaw))
            {
                kit.Block(Charcoal, default, (0.62, 0.1, 0.38));
                kit.Patch(Cream, (0, 0.105, 0), 0.42, 0.18);
            }
        }
    });

    /// <summary>Looks along +z, and turns on the top of the pole.</summary>
    public static Lazy<Mesh> Head { get; } = MeshKit.Later(kit =>
    {
        kit.Sphere(Slate, default, 0.24);
        kit.Box(White, (0, 0.12, 0.15), (0.8, 0.72, 1.6), bevel: 0.11);
        kit.Box(White, (0, 0.78, 0.42), (0.94, 0.13, 1.25));
        kit.Block(Orange, (0, 0.6, 0.72), (0.97, 0.32, 0.2));
        kit.Mirrored(() =>
        {
            kit.Block(Silver, (0.44, 0.62, 0.42), (0.06, 0.2, 1.15));
            foreach (var z in new[] { -0.4, -0.22, -0.04 })
                kit.Block(Steel, (0.4, 0.27, z), (0.03, 0.26, 0.08));
        });
        // The pitch turns the frame's upward axis to +z, so heights in here are distances along
        // the view. The lens barrel ends at 0.9 + 0.64 = 1.54.
        using (kit.At((0, 0.46, 0.9), pitch: 90))
        {
            kit.Lathe(Charcoal, default, 10, (0.24, 0), (0.24, 0.3), (0.4, 0.5), (0.4, 0.64), (0, 0.64));
            kit.Dome(Cyan, (0, 0.64, 0), 0.31, 0.14, sides: 10);
        }

        kit.Cylinder(Slate, (0, 0.84, -0.42), 0.2, 0.13);
        kit.Dome(Red.Darker(0.45f), (0, 0.97, -0.42), 0.15, 0.17);
    });

    /// <summary>Covers the head's dark lamp.</summary>
    public static Lazy<Mesh> Lamp { get; } = MeshKit.Later(kit => kit.Dome(Red.Lighter(0.1f), (0, 0.96, -0.42), 0.2, 0.26));

    /// <summary>What the lens sees, as a cone of light.</summary>
    public static Lazy<Mesh> Beam { get; } = MeshKit.Later(kit =>
    {
        // Starts 0.01 in front of the lens barrel, at its height, and widens from a radius of 0.3
        // to 1.7 over a length of 8.
        using (kit.At((0, 0.46, 1.55), pitch: 90))
            kit.Lathe(Red.WithAlpha(0.2f), default, 12, (0.3, 0), (1.7, 8));
    });

    /// <summary>Turns about its z axis.</summary>
    public static Lazy<Mesh> Reel { get; } = MeshKit.Later(kit =>
    {
        // Tips the reel's axis from upright to -z, towards the viewer in the south, so that
        // turning it about z spins it in its own plane.
        using (kit.At(default, pitch: -90))
        {
            kit.Cylinder(White, default, 0.33, 0.07, sides: 12);
            kit.Cylinder(Red, default, 0.08, 0.12, sides: 6);
            kit.Around(3, () => kit.Disc(Ink, (0, 0.075, 0.2), 0.085, sides: 6));
        }
    });

    /// <summary>These two pictures lie on the monitor when placed like it.</summary>
    public static Lazy<Mesh> OfferPicture { get; } = MeshKit.Later(kit =>
        Picture(kit, Navy, Yellow, pixel: 0.16, left: -0.72, "     ####", "        #", "# #  ####", " #   #   ", "# #  ####"));

    public static Lazy<Mesh> RecordingPicture { get; } = MeshKit.Later(kit =>
        Picture(kit, Ink, White, pixel: 0.105, left: -0.3, "### ### ###", "# # #   #  ", "##  ##  #  ", "# # #   #  ", "# # ### ###"));

    public static Lazy<Mesh> RecordingDot { get; } = MeshKit.Later(kit =>
    {
        // The dot lies in the same plane as the pixels. It ends at -0.62 + 0.21 = -0.41, short of
        // their left edge at -0.3; if they overlapped, the faces would flicker.
        using (kit.At((-0.62, ScreenMiddle, ScreenFront - 0.01), pitch: -90))
            kit.Disc(Red, default, 0.21, sides: 12);
    });

    private static void Pole(MeshKit kit)
    {
        kit.Cone(Slate, (0, 0.12, 0), 0.42, 0.3, top: 0.26);
        // Five bands of 0.2 start on the foot's top at 0.42 and end at 1.42, the height at which
        // the steel tube below begins. Another number of bands needs another start for the tube.
        for (var band = 0; band < 5; band++)
            kit.Cylinder(band % 2 == 0 ? Yellow : Ink, (0, 0.42 + 0.2 * band, 0), 0.2, 0.2, sides: 8);
        kit.Cylinder(Steel, (0, 1.42, 0), 0.14, PoleHeight - 1.42, sides: 8);
        kit.Cylinder(Slate, (0, PoleHeight - 0.4, 0), 0.22, 0.2, sides: 8, bevel: 0.04);
        kit.Box(Silver, (0, 1.75, -0.2), (0.42, 0.55, 0.24), bevel: 0.03);
    }

    private static void Recorder(MeshKit kit)
    {
        using (kit.At((RecorderX, 0.12, 0)))
        {
            kit.Box(Blue, default, (2.1, 1.05, 1.1), bevel: 0.08);
            // The recorder's front is at -0.55. The panel floats 0.005 before it, and the buttons
            // stick out further while their backs reach into the case.
            kit.Panel(Navy, (0, 0.52, -0.555), 1.85, 0.8, yaw: 180);
            kit.Block(Slate, (0, 1.0, 0.3), (0.7, 0.4, 0.3));
            foreach (var (y, color) in new[] { (0.25, Green), (0.46, Yellow), (0.67, Red) })
                kit.Block(color, (0.72, y, -0.57), (0.2, 0.13, 0.06));
        }
    }

    private static void Picture(MeshKit kit, Color ground, Color ink, double pixel, double left, params string[] rows)
    {
        kit.Panel(ground, (0, ScreenMiddle, ScreenFront), ScreenWidth, ScreenHeight, yaw: 180);
        for (var row = 0; row < rows.Length; row++)
        {
            // Centres the rows on the screen's middle, with the first on top. Five rows of 0.16
            // run from 0.76 + 0.32 = 1.08 down to 0.44.
            var y = ScreenMiddle + ((rows.Length - 1) / 2.0 - row) * pixel;
            // Any character but a space becomes one square pixel, placed by its column. Rows may
            // differ in length, since the cells that are missing just show the ground.
            foreach (var (column, _) in rows[row].Index().Where(cell => cell.Item != ' '))
                kit.Panel(ink, (left + (column + 0.5) * pixel, y, ScreenFront - 0.01), pixel, pixel, yaw: 180);
        }
    }
}

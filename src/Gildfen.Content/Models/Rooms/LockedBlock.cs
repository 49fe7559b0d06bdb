/*
 * Builds the shed that hides a plot and takes it apart again as an animation. A Shed holds the
 * measurements and the lazily built meshes for one plot, and is shared by all blocks made for that
 * plot; a LockedBlock adds the game objects that show them. Over and OverSuppliers pick the Shed,
 * and the constructor hangs the hoarding, one roof for each bay and the plus sign under Root.
 * Dismantle then poses hoarding and roofs from the time alone, so it may be called with any time,
 * in any order, and 0 restores the whole shed.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Rooms;

/// <summary>A boarded-up shed that stands over a building until it is bought, already in its place.</summary>
public sealed class LockedBlock
{
    /// <summary>
    /// More than a count: Dismantle takes bay - 1 as the side a roof flies to, and AddRoof gives
    /// bays 0, 1 and 2 their own fittings. Changing it means reworking both.
    /// </summary>
    private const int Bays = 3;
    private const float Ridge = 0.9f;

    /// <summary>
    /// Over indexes this by the number of the room's kind, so the rooms have to be listed in the
    /// order of those numbers. The extra 0.25 lifts the roofs above the pillars of RoomShell, which
    /// stand 0.1 higher than the walls.
    /// </summary>
    private static readonly Shed[] RoomSheds =
    [
        .. from room in YardPlan.Rooms.All
           let theme = RoomTheme.Of(room.Kind)
           select new Shed(room.Plot, RoomPlan.WallHeight + 0.25f, theme.Wall, theme.Product),
    ];

    private static readonly Shed SuppliersShed = new(YardPlan.Suppliers.Plot, 3.05f, Orange);

    private static readonly Lazy<Mesh> Plus = MeshKit.Later(kit =>
    {
        using var facingCamera = kit.At(default, yaw: -30, pitch: -50);
        kit.Cylinder(White, default, 1.05, 0.16, sides: 20, bevel: 0.05);
        kit.Cylinder(Green, (0, 0.1, 0), 0.9, 0.14, sides: 20, bevel: 0.06);
        kit.Box(White, (0, 0.2, 0), (1.1, 0.14, 0.32));
        // A hair thicker than the other bar, so that their tops do not coincide and flicker where
        // they cross.
        kit.Box(White, (0, 0.2, 0), (0.32, 0.141, 1.1));
    });

    private readonly Transform _hoarding;
    private readonly Transform[] _roofs = new Transform[Bays];
    private readonly Shed _shed;

    private LockedBlock(Shed shed)
    {
        _shed = shed;
        Root = new GameObject("Locked block").At(Spot.MiddleOf(shed.Plot));
        _hoarding = Root.Add(shed.Hoarding.Shown("Hoarding")).Transform;
        for (var bay = 0; bay < Bays; bay++)
            _roofs[bay] = Root.Add(shed.Roofs[bay].Shown("Roof")).Transform;
        PlusSign = Root.Add(Plus.Shown("Plus sign").At(0.5f, shed.Height + Ridge + 1, -0.5f));
        // Puts the roofs in place: their meshes are modelled round the middle of a bay at height
        // 0, so until this runs all three lie on the ground in the same spot. It needs _shed and
        // both kinds of transform to be set.
        Dismantle(0);
    }

    public GameObject Root { get; }

    /// <summary>Floats over the roof, a child of <see cref="Root"/>, and can be scaled about its middle.</summary>
    public GameObject PlusSign { get; }

    /// <summary>For a collider that stands on <see cref="Root"/>.</summary>
    public Vector3 Size => new(_shed.Width, _shed.Height + Ridge / 2, _shed.Depth);

    public static LockedBlock Over(RoomPlan room) => new(RoomSheds[(int)room.Kind]);

    public static LockedBlock OverSuppliers() => new(SuppliersShed);

    /// <summary>From whole at 0 to gone at 1: the roofs fly off one after another and the boards sink. Good at about 1.2 s.</summary>
    public void Dismantle(float time)
    {
        for (var bay = 0; bay < Bays; bay++)
        {
            // Each roof takes 0.6 of the time and starts 0.15 after the one before: bay 0 flies
            // from 0 to 0.6, bay 1 from 0.15 to 0.75 and bay 2 from 0.3 to 0.9. Clamping holds it
            // still outside that span.
            var (flight, side) = (Math.Clamp((time - 0.15f * bay) / 0.6f, 0, 1), bay - 1);
            // The rise slows towards the top: halfway it is 7 * 0.5 * 1.5 = 5.25 of the full 7.
            // The outer roofs also drift 3 to their sides, while the middle one, with side 0, goes
            // straight up.
            _roofs[bay].LocalPosition = new Vector3(side * (_shed.Width / Bays + 3 * flight), _shed.Height + 7 * flight * (2 - flight), 0);
            _roofs[bay].LocalRotation = Rotations.Euler(35 * flight, 50 * flight, -60 * side * flight);
            _roofs[bay].LocalScale = new Vector3(1 - flight * flight);
        }

        // The boards wait until 0.4, when the first roofs are well on their way. Squaring makes
        // them start slowly, a quarter of the way down at 0.7, and the extra 0.3 takes them below
        // the ground at 1.
        var sunk = Math.Clamp((time - 0.4f) / 0.6f, 0, 1);
        _hoarding.LocalPosition = -Vector3.UnitY * (_shed.Height + 0.3f) * sunk * sunk;
    }

    private sealed class Shed
    {
        private readonly Color _paint;
        private readonly string? _product;

        public Shed(Rect plot, float height, Color paint, string? product = null)
        {
            (Plot, Height, _paint, _product) = (plot, height, paint, product);
            Hoarding = MeshKit.Later(AddHoarding);
            Roofs = [.. Enumerable.Range(0, Bays).Select(bay => MeshKit.Later(kit => AddRoof(kit, bay)))];
        }

        public Rect Plot { get; }
        public float Height { get; }
        /// <summary>
        /// Stands out 0.25 beyond the plot on either side, as the depth does at front and back, so
        /// that the boards enclose what is on it.
        /// </summary>
        public float Width => Plot.Width + 0.5f;
        public float Depth => Plot.Height + 0.5f;
        public Lazy<Mesh> Hoarding { get; }
        public Lazy<Mesh>[] Roofs { get; }

        private void AddHoarding(MeshKit kit)
        {
            kit.Mirrored(() => kit.Block(DarkWood, (Width / 2, 0, -Depth / 2), (0.28, Height, 0.28)));
            kit.Block(DarkWood, (Width / 2, 0, Depth / 2), (0.28, Height, 0.28));
            // One plain slab, and nothing at all on the +z side. The boards and windows go to the
            // +x and -z sides, which are the ones the plus sign is turned towards to face the
            // camera.
            kit.Block(Wood, (-Width / 2, 0, 0), (0.08, Height, Depth));
            using (kit.At((Width / 2, 0, 0), yaw: -90))
            {
                Boards(kit, Depth);
                BoardedWindow(kit, 0);
            }

            using var front = kit.At((0, 0, -Depth / 2));
            Boards(kit, Width);
            BoardedWindow(kit, -Width / Bays);
            BoardedWindow(kit, Width / Bays);
            kit.Block(_paint.Darker(0.3f), default, (2.6, 2.15, 0.16));
            kit.Mirrored(() =>
            {
                kit.Panel(_paint, (0.63, 1.05, -0.085), 1.14, 1.95, yaw: 180);
                using (kit.At((0, 1.05, -0.1), roll: 28))
                    kit.StripedBar(Yellow, Ink, (0, -0.1, 0), (3, 0.2, 0.03), 11);
            });
            kit.Box(Gold, (0, 0.65, -0.2), (0.62, 0.52, 0.2), bevel: 0.06);
            kit.Panel(Ink, (0, 0.9, -0.305), 0.09, 0.22, yaw: 180);
            using var shackle = kit.At((0, 1.2, -0.2), pitch: 90);
            kit.Torus(Silver, default, 0.2, 0.055, sides: 8, tubeSides: 4);
        }

        private void Boards(MeshKit kit, float length)
        {
            // Rounded down, so boards are stretched to fill the length and never narrower than
            // 0.55: a length of 6 gives 10 boards of 0.6. A length under 0.55 gives none, only the
            // rail.
            var count = (int)(length / 0.55f);
            for (var board = 0; board < count; board++)
            {
                var color = Wood.Lighter(0.06f * (board * 7 % 4));
                kit.Block(color, (length * ((board + 0.5) / count - 0.5), 0, 0), (length / count, Height, 0.06 + 0.03 * (board % 2)));
            }

            kit.Block(Wood.Darker(0.2f), (0, 0.25, -0.04), (length, 0.14, 0.06));
        }

        private static void BoardedWindow(MeshKit kit, double x)
        {
            using var placed = kit.At((x, 1.4, -0.06));
            kit.Block(Cream, (0, -0.5, 0), (1.7, 1, 0.06));
            kit.Panel(Charcoal, (0, 0, -0.035), 1.5, 0.8, yaw: 180);
            kit.Mirrored(() => kit.Beam(DarkWood, (-0.95, -0.35, 0), (0.95, 0.35, 0), 0.17));
        }

        /// <summary>Over the door, to tell what could be made here.</summary>
        private void Advertise(MeshKit kit, string product)
        {
            using var placed = kit.At((0, 0, 1.1 - Depth / 2));
            kit.Cylinder(_paint.Darker(0.3f), (0, 0.4, 0), 0.85, 0.65, sides: 14);
            kit.Cylinder(Cream, (0, 1.05, 0), 1.15, 0.16, sides: 14, bevel: 0.05);
            kit.Add(Goods.MeshOf(product), (0, 1.21, 0), scale: 2.5);
        }

        private static void Chimney(MeshKit kit, Xyz at)
        {
            using var placed = kit.At(at);
            kit.Box(Brick, default, (0.8, 1.3, 0.8));
            kit.Box(Cream, (0, 1.28, 0), (0.98, 0.16, 0.98));
            kit.Patch(Ink, (0, 1.445, 0), 0.55, 0.55);
        }

        private static void Vent(MeshKit kit, Xyz at)
        {
            using var placed = kit.At(at);
            kit.Cylinder(Steel, default, 0.22, 0.5, sides: 8);
            kit.Cone(Silver, (0, 0.5, 0), 0.42, 0.3);
        }

        private void AddRoof(MeshKit kit, int bay)
        {
            var (half, sheet) = (Width / Bays / 2, Color.Lerp(_paint, Silver, 0.3f));
            using (kit.At(default, yaw: 90))
                kit.Prism(Cream, default, Depth, 0, (-half, 0), (0, Ridge), (half, 0));
            kit.Rod(Slate, (0, Ridge / 2.4, -Depth / 2 - 0.02), (0, Ridge / 2.4, 0), 0.22, sides: 8);
            kit.Block(Cream, (0, Ridge + 0.03, 0), (0.24, 0.1, Depth + 0.44));
            if (bay == 0)
                Chimney(kit, (0.8, 0.3, Depth / 4));
            else if (bay == 2)
                Array.ForEach([-0.3, -0.1, 0.1], share => Vent(kit, (0, Ridge, share * Depth)));
            else if (_product is not null)
                Advertise(kit, _product);

            // A sheet is as long as the slope and is centred halfway up it, tilted by the slope's
            // own angle. With half a bay of 2 and the ridge of 0.9, that is 2.19 long at about 24
            // degrees.
            var (slope, sheets) = (double.Hypot(half, Ridge), (int)(Depth / 0.8f));
            foreach (var side in MeshKit.Sides)
            {
                using var pitched = kit.At((side * half / 2, Ridge / 2, 0), roll: -side * double.RadiansToDegrees(Math.Atan2(Ridge, half)));
                for (var i = 0; i < sheets; i++)
                {
                    // Rust falls on one sheet in 19 along a slope, at a different place on each:
                    // in bay 0 it is sheet 7 on the -x side and 18 on the other. The added 4 keeps
                    // the sum from going negative on the -x side.
                    var isRusty = (i + 5 * bay + 4 * side + 4) % 19 == 7;
                    var color = isRusty ? Color.Lerp(sheet, Cardboard, 0.7f) : sheet.Darker(0.06f * (i % 2));
                    kit.Block(color, (0, 0, (Depth + 0.4) * ((i + 0.5) / sheets - 0.5)),
                        (slope, 0.07 + 0.03 * (i % 2), (Depth + 0.4) / sheets));
                }

                // Skylights lie on the +x slopes of the outer bays, towards the front in bay 0,
                // clear of the chimney behind, and towards the back in bay 2. The middle bay is
                // left free for the advertised product.
                if (side > 0 && bay != 1)
                {
                    kit.Block(Cream, (0, 0.05, (bay - 1) * Depth / 5), (1.2, 0.12, 1.7));
                    kit.Patch(Glass, (0, 0.175, (bay - 1) * Depth / 5), 1, 1.5);
                }
            }
        }
    }
}

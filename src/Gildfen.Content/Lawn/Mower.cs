/*
 * Builds a mower as a scene object ready for use on the lawn. Build picks one of the crew's bodies
 * by number, wraps it in a Vehicle, hangs the navigation agent, the cutting trigger, two clipping
 * emitters and the revenue point on that vehicle's root, and hands them to a GathererView. The
 * blades and emitters start inactive, so a new mower neither cuts nor throws grass until something
 * switches them on. The meshes are lazy and static: mowers with the same driver share one, and a
 * look that is not asked for is not built.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.World;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Lawn;

/// <summary>A ride-on mower with its driver, 0.9 by 1.6 m. Each of the crew has a colour and a hat of their own.</summary>
internal static class Mower
{
    private static readonly Axles Axles = new(0.21f, 0.35f, 0.5f, -0.38f);
    /// <summary>
    /// A three-sided spindle, closed because its outline starts and ends at radius 0. Triangles
    /// without area at those two points are dropped, which leaves 6.
    /// </summary>
    private static readonly Lazy<Mesh> Clipping = MeshKit.Later(kit => kit.Lathe(Color.White, default, 3, (0, -0.2), (0.28, 0), (0, 0.9)));

    private static readonly Lazy<Mesh>[] Crew =
    [
        Body(Red,
            new() { Shirt = White, Trousers = Blue, Extras = Extras.Overalls | Extras.Moustache, HatStyle = HatStyle.Cap, Hat = Blue }),
        Body(Blue, new() { Shirt = Yellow, HairStyle = HairStyle.Bun, Skin = Outfit.DarkSkin, Hair = Ink, Extras = Extras.Sunglasses }),
        Body(Orange, new() { Shirt = Teal, HatStyle = HatStyle.Straw, Hat = Lamplight, Skin = Outfit.TanSkin }),
        Body(Purple, new() { Shirt = White, Extras = Extras.Stripes, HatStyle = HatStyle.Beanie, Hat = Pink }),
    ];

    public static GameObject Build(int number)
    {
        // The remainder goes round the crew: with 4 entries, number 5 gives 5 % 4 = 1, the blue
        // mower. The number must not be negative, as the remainder would keep its sign.
        var root = new Vehicle("Mower", Crew[number % Crew.Length].Value, Axles).Root;

        var agent = root.Add(
            new NavAgent { Speed = DirectGatherersSystem.NormaSpeed, Radius = 0.5f, Size = new(0.75f, 1.6f), TurnSpeed = 420 });

        // Wider than the deck, for a mower that is still turning into its row or is passing another.
        var blades = new GameObject("Blades") { BoxCollider.Standing(1.7f, 0.5f, 1.2f, isTrigger: true, isMover: true) }.At(0, 0, 0.1f);
        // The view moves the mower through the one agent added above. The initialiser runs first,
        // so these parts are on the root before the view is.
        root.Add(new GathererView
        {
            MoveBehaviour = root.Add(new MoveBehaviour { Agent = agent }),
            Cutter = root.Add(blades.Inactive()).Add(new ColliderDisabler()),
            Vfx = [Clippings(root, -1, Sprout), Clippings(root, 1, Leaf.Lighter(0.3f))],
            SpawnRevenue = root.Add(new GameObject("Revenue").At(0, 1.7f, 0)).Transform,
        });
        return root;
    }

    /// <summary>
    /// The side, -1 or 1, flips both the offset and the yaw, so the two emitters mirror each other
    /// at x = -0.4 and 0.4.
    /// </summary>
    private static ParticleEmitter Clippings(GameObject mower, int side, Color color) =>
        mower.Add(new GameObject("Clippings").At(0.4f * side, 0.25f, 0.45f).Turned(yaw: 125 * side, pitch: 26).Inactive())
            .Add(new ParticleEmitter(Clipping.Value)
            {
                Rate = 26,
                Lifetime = 0.8f,
                Speed = 4,
                Spread = 22,
                Gravity = 9,
                Spin = 500,
                StartSize = 0.3f,
                EndSize = 0.16f,
                StartColor = color,
                EndColor = Color.Lerp(color, Lamplight, 0.5f),
                IsUnlit = true,
            });

    private static Lazy<Mesh> Body(Color paint, Outfit driver) => MeshKit.Later(kit =>
    {
        kit.Cylinder(Yellow, (0, 0.06, 0.08), 0.47, 0.14, sides: 10, bevel: 0.05);
        kit.Block(Charcoal, (0, 0.18, 0), (0.5, 0.16, 1.4));
        // The outline is a side view in (Z, Y) pairs: 0.44 high at z = 0.2, falling to 0.22 at the
        // nose, z = 0.82. The front plate and lamps end at z = 0.835, so they stand out from it by
        // 0.015; move them along with the nose.
        kit.Prism(paint, (0, 0.3, 0), 0.54, 0.06, (0.2, 0), (0.2, 0.44), (0.66, 0.36), (0.82, 0.22), (0.82, 0));
        kit.Block(Cream, (0, 0.3, 0.82), (0.26, 0.18, 0.03));
        kit.Box(paint, (0, 0.32, -0.38), (0.88, 0.2, 0.62), bevel: 0.08);
        kit.Mirrored(() => kit.Block(Lamplight, (0.19, 0.4, 0.81), (0.09, 0.1, 0.05)));
        kit.Cylinder(Silver, (0.19, 0.66, 0.5), 0.04, 0.26, sides: 5);
        kit.Block(Charcoal, (0, 0.5, -0.46), (0.46, 0.42, 0.1));
        using (kit.At((0, 0.86, 0.16), pitch: -40))
            kit.Torus(Ink, default, 0.13, 0.028, sides: 7, tubeSides: 3);
        // The scale works about this seat point, so the driver shrinks without leaving the seat.
        using (kit.At((0, 0.58, -0.22), scale: 0.8))
            Person.AddSeated(kit, driver);

        // The catcher, heaped with grass.
        kit.Taper(Slate, (0, 0.36, -0.76), (0.5, 0.42, 0.3), top: (0.66, 0.44));
        // The catcher ends at 0.36 + 0.42 = 0.78, where this heap begins, so a change to one
        // height has to be carried over to the other.
        kit.Taper(Sprout, (0, 0.78, -0.76), (0.58, 0.12, 0.36), top: (0.3, 0.14));
    });
}

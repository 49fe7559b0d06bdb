/*
 * Builds the coffee booster's scene and animates it through one animator with five states. The cup
 * pops up and hops while it waits; in the boost the snacks and workers grow into place and then
 * loop through drinking and cheering. The clips move and scale things but switch only the snacks
 * on and off; the cup, the workers and their small cups are handed to CoffeeBoosterView. Meshes
 * are static and lazy, so further instances share them.
 */
using Gildfen.Content.Effects;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Boosters.Views;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Engine.Animation.Clip;

namespace Gildfen.Content.BoosterViews;

/// <summary>A round table on the deck. The big cup waits on it; once that is taken, three office workers gather round.</summary>
internal sealed class CoffeeBreak
{
    /// <summary>
    /// Cup and snacks are children of the table and stand at this height, and the table's mesh is
    /// measured from it, so all of them move together when it changes.
    /// </summary>
    private const float TableHeight = 0.62f;

    private static readonly Color Coffee = Color.Hex(0x6B3E26);
    private static readonly Lazy<Mesh> Table = MeshKit.Later(BuildTable);
    private static readonly Lazy<Mesh> Cup = MeshKit.Later(BuildCup);
    private static readonly Lazy<Mesh> Snacks = MeshKit.Later(BuildSnacks);
    private static readonly Lazy<Mesh> PaperCup = MeshKit.Later(kit =>
    {
        kit.Cone(White, (0, -0.12, 0), 0.11, 0.36, top: 0.15);
        kit.Lathe(Teal, default, 8, (0.128, -0.02), (0.145, 0.12));
        kit.Cylinder(Coffee, (0, 0.24, 0), 0.165, 0.05, sides: 8);
    });

    /// <summary>
    /// Set before the constructor's body runs, which relies on it to place the workers and to give
    /// each a cup. The number of outfits decides the number of workers.
    /// </summary>
    private readonly Person[] _workers = [.. Outfits.OfficeWorkers.Select(outfit => new Person(outfit, "Office worker"))];
    private readonly GameObject _cup;
    private readonly GameObject _snacks;

    public CoffeeBreak()
    {
        var middle = YardPlan.Boosters.CoffeeCup.Position;
        var table = Root.Add(Table.Shown("Table").At(middle));
        _cup = table.Add(Cup.Shown("Big cup").At(0, TableHeight, 0));
        _cup.Add(new GameObject("Steam") { Steam() }.At(0, 1.5f, 0));
        _snacks = table.Add(Snacks.Shown("Snacks").At(0, TableHeight, 0));
        // Zip stops at the shorter list, so a worker without a spot would not be added to the
        // scene, though the view would still receive him.
        foreach (var (worker, spot) in _workers.Zip(YardPlan.Boosters.OfficeWorkers))
            Root.Add(worker.Root.At(spot));

        // The states named by Then follow by themselves: Ready leads to Waiting and Boost to
        // Drinking. NotReady, Waiting and Drinking have no successor here and last until something
        // else plays another state.
        Root.Add(new CoffeeBoosterView
        {
            Animator = Root.Add(new Animator(
                new AnimatorState("NotReady", Still(() => _snacks.SetActive(false))),
                new AnimatorState("Ready", 0.5f, t => Grow(_cup, t)).Then("Waiting"),
                new AnimatorState("Waiting", Loop(2.4f, Hop)),
                new AnimatorState("Boost", 0.5f, Gather).Then("Drinking"),
                new AnimatorState("Drinking", Loop(5.4f, Drink)))),
            BigCup = _cup,
            Workers = [.. _workers.Select(worker => worker.Root)],
            SmallCups = [.. _workers.Select(worker => worker.Hand.Add(PaperCup.Shown("Small cup").Turned(0, pitch: 90)))],
            Trigger = BoosterObjects.Trigger(Root, "coffee", middle, BoxCollider.Standing(2.4f, 2.3f, 2.4f)),
            WorldButton = BoosterObjects.WorldButton(Root, "coffee", middle + Vector3.UnitY * 3.9f),
        });
    }

    public GameObject Root { get; } = new("Coffee break");

    /// <summary>
    /// Starts at a twentieth of the full size, not at zero. The easing overshoots, so a thing
    /// swells a little beyond its size before it settles.
    /// </summary>
    private static void Grow(GameObject thing, float t, float size = 1) => thing.Scaled(float.Lerp(0.05f, size, Ease.OutBack.At(t)));

    private static ParticleEmitter Steam() => new(EffectTemplates.Puff.Value)
    {
        Rate = 4,
        Lifetime = 1.5f,
        Speed = 0.9f,
        Spread = 12,
        Area = new Vector3(0.9f, 0, 0.9f),
        StartSize = 0.38f,
        StartColor = White.WithAlpha(0.75f),
        IsUnlit = true,
    };

    /// <summary>
    /// The red top ends at TableHeight - 0.12 + 0.115, which is 0.005 below the cream disc. That
    /// gap keeps the two faces from flickering.
    /// </summary>
    private static void BuildTable(MeshKit kit)
    {
        kit.Lathe(Charcoal, default, 10, (0.55, 0), (0.5, 0.08), (0.13, 0.16), (0.13, TableHeight - 0.1));
        kit.Cylinder(Red, (0, TableHeight - 0.12, 0), 1.12, 0.115, sides: 14, bevel: 0.03);
        kit.Disc(Cream, (0, TableHeight, 0), 0.92, sides: 14);
    }

    private static void BuildCup(MeshKit kit)
    {
        const int Sides = 16;
        kit.Lathe(Teal, default, Sides, (0.6, 0), (1.25, 0.16), (1.2, 0.22), (0.65, 0.12), (0, 0.12));
        kit.Lathe(White, default, Sides, (0.45, 0.1), (0.78, 0.4), (0.92, 0.85), (0.96, 1.45), (0.85, 1.45), (0.82, 1.28));
        kit.Lathe(Teal, default, Sides, (0.935, 0.88), (0.955, 1.18));
        kit.Disc(Coffee, (0, 1.29, 0), 0.84, Sides);

        // A heart of foam, its tip towards the camera.
        using (kit.At((0, 1.3, 0), yaw: -30))
        {
            // The heart is a square stood on its corner with a disc on each upper side. The
            // square's side of 0.48 is twice the disc radius of 0.24. Its upper sides have their
            // middles 0.24 / √2 = 0.17 out and 0.17 up from its centre at -0.04, which gives the
            // disc centres (±0.17, 0.13). Change one number and the others have to follow.
            kit.Mirrored(() => kit.Disc(Cream, (0.17, 0, 0.13), 0.24));
            using (kit.At((0, 0, -0.04), yaw: 45))
                kit.Patch(Cream, default, 0.48, 0.48);
        }

        // Both frames last until the method ends, so anything added below would be turned with the
        // handle. The pitch of 90 stands the ring upright.
        using var sideways = kit.At(default, yaw: -30);
        using var handle = kit.At((1.08, 0.88, 0), pitch: 90);
        kit.Torus(White, default, 0.33, 0.11, sides: 12, tubeSides: 6);
    }

    private static void BuildSnacks(MeshKit kit)
    {
        using (kit.At((-0.35, 0, 0.25)))
        {
            kit.Lathe(Silver, default, 8, (0.26, 0), (0.17, 0.28), (0.24, 0.55), (0, 0.68));
            kit.Sphere(Ink, (0, 0.7, 0), 0.06, sides: 6);
            kit.Beam(Ink, (0.22, 0.52, 0), (0.4, 0.22, 0), 0.07);
        }

        // The plate is 0.04 thick and the rings' tubes have a radius of 0.075. At 0.11 the rings
        // therefore sink 0.005 into the plate instead of hovering over it.
        kit.Cylinder(Teal, (0.3, 0, -0.2), 0.48, 0.04, sides: 12);
        kit.Torus(Pink, (0.13, 0.11, -0.3), 0.13, 0.075, sides: 8);
        kit.Torus(Coffee, (0.5, 0.11, -0.3), 0.13, 0.075, sides: 8);
        kit.Torus(Yellow, (0.32, 0.11, 0.03), 0.13, 0.075, sides: 8);
    }

    /// <summary>
    /// The hop takes the first quarter of the loop, 0.6 of its 2.4 seconds. At its top the cup is
    /// 0.25 above the table, 8% taller and 4% thinner. Position and scale are set afresh from t
    /// each time, so nothing builds up over the loops.
    /// </summary>
    private void Hop(float t)
    {
        var hop = Hump(Phase(t, 0, 0.25f, Ease.Linear));
        _cup.At(0, TableHeight + 0.25f * hop, 0).Turned(14 * Wave(t));
        _cup.Transform.LocalScale = new Vector3(1 - 0.04f * hop, 1 + 0.08f * hop, 1 - 0.04f * hop);
    }

    private void Gather(float t)
    {
        _snacks.SetActive(true);
        Grow(_snacks, t);
        foreach (var worker in _workers)
            Grow(worker.Root, t, size: 1.2f);
        // Holds the pose with which Drinking begins, so that the workers do not jump when that
        // state takes over.
        Drink(0);
    }

    // Each takes two sips and then jumps for joy, in turn.
    private void Drink(float t)
    {
        for (var i = 0; i < _workers.Length; i++)
        {
            // The loop is three beats long and each worker is one beat ahead of the one before. At
            // t = 0.25 the third worker is at 0.75 + 2 = 2.75, past his two sips. Doubling the
            // beat makes him cheer twice within it: 2 × 2.75 = 5.5, so he is halfway through the
            // second cheer.
            var beat = (3 * t + i) % 3;
            if (beat < 2)
                _workers[i].Drink(beat % 1);
            else
                _workers[i].Cheer(2 * beat % 1);
        }
    }
}

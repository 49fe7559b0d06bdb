/*
 * Describes two buildings for each kind of room and registers a machine template and a cover
 * template for each. Pair turns paints and tiers into Building records whose meshes are made only
 * when first needed. Build then puts together all the tiers of one building, the views that run
 * them and the effects around them. Model prepares a single tier, switched off, with its animator
 * and its speed-up particles.
 */
using Gildfen.Content.Effects;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Machines;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production.Views;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Game.Production.Views.ProductionAnimationView;

namespace Gildfen.Content.Workshops;

/// <summary>The templates "Machines/Print1" to "Machines/Doc2", and their covers under "Machines/Covers/".</summary>
internal static class MachineBuildings
{
    /// <summary>
    /// The number of paints sets the number of buildings, and the order of the tiers becomes the
    /// order of models and animation levels. So Print1 is blue and Print2 orange, each with Mangle,
    /// Offset and Rotary as its tiers.
    /// </summary>
    private static readonly Building[] All =
    [
        .. Pair(RoomKind.Print, [Blue, Orange], Printers.Mangle, Printers.Offset, Printers.Rotary),
        .. Pair(RoomKind.Cut, [Red, Teal], Cutters.Scissors, Cutters.Guillotine, Cutters.Sawmill),
        .. Pair(RoomKind.Press, [DarkLeaf, Orange], Presses.Screw, Presses.Hydraulic, Presses.SteamMill),
        .. Pair(RoomKind.Card, [Purple, Cyan], CardMakers.WaffleIron, CardMakers.Carousel, CardMakers.LaserLab),
        .. Pair(RoomKind.Doc, [Teal, Red.Darker(0.12f)], DocumentMakers.StampDesk, DocumentMakers.Typewriter, DocumentMakers.Ministry),
    ];

    /// <summary>
    /// The names must match those of the machines' configurations or whatever else asks for them by
    /// key. Each template makes new objects but shares the lazily made models and meshes.
    /// </summary>
    public static void AddTo(AssetLibrary assets)
    {
        foreach (var building in All)
        {
            assets.Add($"Machines/{building.Name}", new Template(() => Build(building)));
            assets.Add($"Machines/Covers/{building.Name}", new Template(() => building.Cover.Shown("Cover")));
        }
    }

    /// <summary>
    /// Index + 1 makes the names count from one. Each paint gets its own lazy models and cover, so
    /// the two buildings of a pair share shapes but not colours.
    /// </summary>
    private static IEnumerable<Building> Pair(RoomKind kind, Color[] paints, params Action<MachineDesign>[] tiers) =>
        paints.Select((paint, index) => new Building(
            $"{kind}{index + 1}", [.. tiers.Select(tier => MachineModel.Later(paint, tier))],
            MeshKit.Later(kit => MachineCover.Add(kit, paint))));

    private static GameObject Build(Building building)
    {
        // Built into a list at once, because the models are used three times below: by the
        // production view, by the animation levels and as children. A lazy sequence would make
        // separate objects for each use.
        List<GameObject> models = [.. building.Tiers.Select(tier => Model(tier.Value))];
        var (crate, smoke) = (new DeliveryCrate(), BreakdownSmoke.Build());
        // The container only refers to the clip player and the smoke; both are also added under
        // "Effects", or they would not be part of the building.
        var container = new BuildingContainerEffect { Animation = new ClipPlayer(crate.Delivery), DefectParticles = smoke };
        var revenue = new GameObject("Revenue").At(1.8f, 1.3f, 0);
        return new GameObject(building.Name)
        {
            new ProductionView { Models = models, RevenueVfxSpawn = revenue.Transform, ContainerEffect = container },
            new ProductionAnimationView
            {
                Levels = [.. models.Select(model => new ProductionAnimation(model.Get<AnimationTierView>(), ProcessState))],
            },
            models,
            new GameObject("Effects") { container, container.Animation, crate.Root, smoke.GameObject.At(0, 1.3f, 0), revenue },
        };
    }

    /// <summary>
    /// Leaves the tier inactive, so a new building shows no machine until one of its models is
    /// switched on. Build relies on the AnimationTierView added here when it fills the levels.
    /// </summary>
    private static GameObject Model(MachineModel model)
    {
        var root = model.Show("Model", out var pose);
        // Idle holds the pose at 0, the start of the working motion. Process runs the pose over
        // one second at speed 1, and the speed parameter makes it faster or slower.
        var animator = new Animator(
            new AnimatorState(IdleState, Clip.Still(() => pose(0))),
            new AnimatorState(ProcessState, 1, pose).SpeedFrom(SpeedParameter));
        // The particles sit under the tier but start switched off by themselves, so showing the
        // model does not show them.
        var haste = root.Add(new GameObject("Haste") { Haste() }.At(0, 1, 0).Inactive()).Add(new VFX_SpeedUpParticle());
        return root.With(
            animator, new AnimationTierView { Animator = animator }, new ProductionSpeedUpVfxController { Particles = [haste] }).Inactive();
    }

    private static ParticleEmitter Haste() => new(EffectTemplates.Sparkle.Value)
    {
        Rate = 7,
        Lifetime = 0.8f,
        Speed = 2.6f,
        Spread = 5,
        Area = new Vector3(3.6f, 0.6f, 1.6f),
        StartSize = 0.55f,
        StartColor = Yellow,
        EndColor = Orange,
        IsUnlit = true,
    };

    /// <summary>
    /// Tiers run from the first level up, and their order must be kept, since levels are told apart
    /// by position.
    /// </summary>
    private sealed record Building(string Name, Lazy<MachineModel>[] Tiers, Lazy<Mesh> Cover);
}

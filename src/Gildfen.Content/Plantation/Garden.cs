/*
 * Assembles the plantation's scene object from the yard plan, the plantation config and the meshes
 * in GardenModels. Build makes the beds, the two ends of the harvest flight and the leak, then
 * gives the same instances to PlantationView as references and to the root as children. Bed fills
 * each bed with plants, and Plant gives each plant a seedling and a bush with an animator apiece.
 * Positions taken from the yard plan are turned into offsets from the plot's middle, because the
 * finished root is placed there.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Content.Ui;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Analytics;
using Gildfen.Game.Plantation;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using static Gildfen.Game.Plantation.Views.PlantationBushView;

namespace Gildfen.Content.Plantation;

/// <summary>The plantation as it stands in the yard.</summary>
internal static class Garden
{
    /// <summary>
    /// Growing takes the seedling from 0.7 to 1.2 and the bush from 0.3 to 1. Cutting takes the
    /// seedling back to 0.7, where the next growth starts, and the bush to 0.
    /// </summary>
    private const float StubbleSize = 0.7f;
    private const float SeedlingSize = 1.2f;
    private const float YoungBushSize = 0.3f;
    /// <summary>
    /// Length of the cut state. It has no pace parameter, so growth can be sped up or slowed
    /// without changing the cut.
    /// </summary>
    private const float CutSeconds = 0.45f;

    /// <summary>
    /// Serves both as the root's place and as the origin that Point subtracts; the two uses must
    /// agree or beds and harvest points drift from the yard plan.
    /// </summary>
    private static readonly Spot Middle = Spot.MiddleOf(YardPlan.Garden.Plot);

    public static GameObject Build(AssetLibrary assets)
    {
        // The recipe's output picks both the shelf where the flight ends, by AssetName, and the
        // model that flies, by Key, so the two stay the same crop.
        var crop = assets.Get<PlantationConfig>("Configs/Plantation/Plantation").Recipe.To;
        var beds = YardPlan.Garden.Beds.Select(Bed).ToArray();
        // The gardener hangs under the built half of the first bed, so hiding that half hides the
        // gardener too.
        beds[0].Built.Add(Gardener());

        // The first bed and the first shelf are the two that every player has.
        var store = YardPlan.Stores.Raw;
        var from = Point("Harvest start", YardPlan.Garden.Beds[0].Position + Vector3.UnitY * 0.6f);
        var to = Point("Harvest end", store.Rows[crop.AssetName].Position + store.ShelfOffset(0) + Vector3.UnitY * 1.1f);
        var leak = Leak();
        // The view merely refers to these objects; they join the scene through the root below.
        // Anything new that the view points at has to be added in both places. The flying item is
        // the exception, being a template whose lambda builds the object.
        var view = new PlantationView
        {
            GardenBeds = beds,
            DefectVfx = leak,
            PointStartResource = from.Transform,
            PointEndResource = to.Transform,
            FlyingItem = new Template(() => FlyingItem(crop.Key)),
        };

        return new GameObject("Garden")
        {
            new ObjectContext(),
            new PlantationViewInstaller { View = view },
            view,
            BoxCollider.Standing(YardPlan.Garden.Plot.Width, 1, YardPlan.Garden.Plot.Height),
            new PlantationTrigger(),
            new WorldAnalyticsSender { EventKey = "ui_plantation" },
            new FocusSceneObject(FocusKeys.Plantation),
            GardenModels.Waterworks.Shown("Waterworks"),
            beds.Select(bed => bed.GameObject),
            from,
            to,
            leak.GameObject,
            RepairButton.Build().At(1.6f, 1, -2),
        }.At(Middle);
    }

    /// <summary>
    /// Converts a yard position to one local to the garden root. With the middle at (8, 0, 1), a
    /// yard point (10, 0, 4) becomes (2, 0, 3), and the root's own position adds the difference
    /// back.
    /// </summary>
    private static GameObject Point(string name, Vector3 inYard) => new GameObject(name).At(inYard - Middle.Position);

    /// <summary>
    /// Both the built and the fallow model are put in the bed, and the view gets a reference to
    /// each. The row is the bed's index in the yard plan and serves just to vary the plants.
    /// </summary>
    private static GardenBed Bed(Spot spot, int row)
    {
        var root = Point("Bed", spot.Position);
        return root.Add(new GardenBed
        {
            Built = root.Add(GardenModels.Bed.Shown("Built")),
            Fallow = root.Add(GardenModels.Fallow.Shown("Fallow")),
            Bushes = [.. Enumerable.Range(0, GardenModels.PlantsPerBed).Select(column => Plant(root, row, column))],
        });
    }

    private static PlantationBushView Plant(GameObject bed, int row, int column)
    {
        // Gives a repeatable value from 0 to 4, so plants differ in size without random numbers.
        // In row 0 the columns give 0, 2, 4, 1, 3, 0, and neighbours never match. Column 2 of row
        // 1 gives 17 % 5 = 2 and a scale of 0.98.
        var variety = (column * 7 + row * 3) % 5;
        var root = bed.Add(new GameObject("Plant"))
            .At(GardenModels.PlantX(column), GardenModels.SoilHeight, 0.08f)
            .Turned(47 * column + 71 * row)
            .Scaled(0.9f + 0.04f * variety);
        // The animators scale these two children, not the plant's root, so the root keeps its own
        // variety scale while they grow and shrink.
        var seed = root.Add(GardenModels.Seedling.Shown("Seedling"));
        var bush = root.Add(GardenModels.Papyrus.Shown("Papyrus"));
        // Staggers the cut along the bed. Column 0 starts at 0 and column 5 at about 0.33; with a
        // window of 0.6 the last plant ends at about 0.93, inside the state's 0 to 1 range.
        // Raising either number so that the sum passes 1 would leave the last plants half cut.
        var cut = 0.4f * column / GardenModels.PlantsPerBed;
        return root.Add(new PlantationBushView
        {
            Seed = Growing(
                seed, t =>
                    float.Lerp(StubbleSize, SeedlingSize, t), t => float.Lerp(SeedlingSize, StubbleSize, Clip.Phase(t, cut, cut + 0.6f))),
            Bush = Growing(
                bush, t => float.Lerp(YoungBushSize, 1, Ease.OutQuad.At(t)), t => 1 - Clip.Phase(t, cut, cut + 0.6f, Ease.InBack)),
        });
    }

    /// <summary>
    /// The state names and the pace parameter come from PlantationBushView through the static
    /// using, so the view and these animators share one set of names. The growing state has a base
    /// length of 1 and takes its speed from the parameter.
    /// </summary>
    private static Animator Growing(GameObject plant, Func<float, float> sizeGrowing, Func<float, float> sizeCut) => plant.Add(new Animator(
        new AnimatorState(StartGrowState, 1, t => plant.Scaled(sizeGrowing(t))).SpeedFrom(PaceParameter),
        new AnimatorState(CompleteGrowState, CutSeconds, t => plant.Scaled(sizeCut(t)))));

    private static GameObject Gardener()
    {
        // Stands 0.6 beyond the end of the bed, turned towards it. The two states name each other
        // as successor, so weeding and resting alternate without outside control.
        var gardener = new Person(Outfits.Gardener, "Gardener");
        return gardener.Root.At(YardPlan.Garden.BedSize.X / 2 + 0.6f, 0, -0.6f).Turned(Spot.West - 15).With(new Animator(
            new AnimatorState("Weed", 2.2f, gardener.Stoop).Then("Rest"),
            new AnimatorState("Rest", 4, gardener.Idle).Then("Weed")));
    }

    // The pump smokes and its pipe sprays the garden.
    private static ParticleEmitter Leak()
    {
        var smoke = new ParticleEmitter(GardenModels.Drop.Value)
        {
            Rate = 7,
            Lifetime = 1.8f,
            Speed = 1.1f,
            Spread = 18,
            Gravity = -0.5f,
            StartSize = 0.85f,
            EndSize = 0.15f,
            StartColor = Palette.Charcoal,
            EndColor = Palette.Steel,
        };
        var spray = new ParticleEmitter(GardenModels.Drop.Value)
        {
            Rate = 45,
            Lifetime = 1.25f,
            Speed = 6,
            Spread = 13,
            Gravity = 9,
            StartSize = 0.3f,
            EndSize = 0.16f,
            StartColor = Palette.Water,
            EndColor = Palette.White,
            IsUnlit = true,
        };
        // The spray is a child of the object that carries the smoke, so switching the returned
        // emitter's object on or off governs both. It starts inactive. Pump is already measured
        // from the garden's middle and needs no conversion by Point.
        new GameObject("Leak") { smoke, new GameObject("Spray") { spray }.At(-0.6f, -0.6f, 0).Turned(yaw: 0, pitch: 14) }
            .At(GardenModels.Pump + Vector3.UnitY * 0.8f)
            .Inactive();
        return smoke;
    }

    private static GameObject FlyingItem(string resource)
    {
        // The tilt and scale sit on the inner goods model, which leaves the wrapper's own
        // transform free to be turned. Model and puff both start inactive and are handed to the
        // teleporting component.
        var model = new GameObject("Spinner") { Goods.Unit(resource).Turned(yaw: 0, roll: 25).Scaled(1.25f) }.Inactive();
        var puff = new GameObject("Puff")
        {
            new ParticleEmitter(GardenModels.Drop.Value)
            {
                Burst = 8,
                Lifetime = 0.35f,
                Speed = 3.2f,
                Spread = 85,
                StartSize = 0.35f,
                StartColor = Palette.Cream,
                IsUnlit = true,
            },
        }.Inactive();
        return new GameObject("Harvest") { new ResourceTeleportingComponent { Model = model, ParticleSystem = puff }, model, puff };
    }
}

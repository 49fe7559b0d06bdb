/*
 * Assembles the lawn: fields of grass rows with sprinklers, covers for closed fields, mower bays
 * and the game logic that runs them. Build makes the objects first, then gathers their views into
 * an EcsStartup, and last puts the same objects and the startup into one tree. Each row holds its
 * grass twice, as one growing mesh and as hidden plants made of separate leaves. CheckRoom holds
 * the configs to the ground that YardPlan provides.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Lawn;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.World;
using Gildfen.Modules.Warehouses;
using static Gildfen.Content.Yard.YardPlan.Lawn;

namespace Gildfen.Content.Lawn;

/// <summary>The lawn as it stands in the yard.</summary>
internal static class LawnObjects
{
    /// <summary>A mower begins and ends a row about this far short of its points, so they lie that far beyond the grass.</summary>
    private const float Headland = 0.9f;
    /// <summary>
    /// Twelve tufts make four plants a row. With a count that 3 does not divide, the last plant
    /// would get fewer leaves.
    /// </summary>
    private const int TuftsPerPlant = 3;

    /// <summary>
    /// Red and green above 1 brighten the young grass towards yellow; Grow fades this to white,
    /// which leaves the mesh its own colours.
    /// </summary>
    private static readonly Color YoungGrass = new(1.25f, 1.12f, 0.95f);

    public static GameObject Build(AssetLibrary assets)
    {
        // Takes the first config in the folder and throws if there is none.
        var config = assets.FindAll<FieldsConfig>(FieldsConfig.Folder)[0];
        var store = assets.Get<WarehouseConfigSO>("Configs/Warehouses/RawStore");
        // ToList matters: the fields are walked once for their rows and again for the tree, and a
        // lazy query would build a second set that the startup does not know.
        var fields = Fields.Select((_, field) => Field(field, config.FullGrowTime, store)).ToList();
        // The first field has no cover, so this list is one behind the fields: closed[0] lies over
        // Fields[1].
        var closed = Fields.Skip(1).Select(plot => LawnModels.ClosedField.Shown("Closed field").At(Spot.MiddleOf(plot))).ToList();
        var bays = MowerPlaces.Select(place => new GameObject("Mower bay") { new IdlePointView() }.At(place)).ToList();
        // Shared by the factory's calls, so mowers are built with 0, 1, 2 and so on in the order
        // they are made.
        var hired = 0;
        var startup = new EcsStartup
        {
            Bushes = [.. fields.SelectMany(field => field.FindAllInTree<BushGroupView>())],
            IdlePoints = [.. bays.Select(bay => bay.Get<IdlePointView>())],
            Gatherer = new Template(() => Mower.Build(hired++)),
            GrassBrick = new Template(Brick),
            Fields = fields,
            ClosedFields = closed,
        };
        return new GameObject("Lawn")
        {
            new ObjectContext(),
            new EcsWorldInstaller { Startup = startup },
            startup,
            new GameObject("Turf") { BoxCollider.Standing(Plot.Width, 0.5f, Plot.Height), new FieldsTrigger() }.At(Spot.MiddleOf(Plot)),
            LawnModels.Bays.Flat("Bays"),
            fields,
            closed,
            bays,
        };
    }

    /// <summary>Reports more mowers or fields than the yard has ground for.</summary>
    public static void CheckRoom(ConfigAsset config, ConfigCheck check)
    {
        // A limit equal to the number of places passes, and configs of other types are ignored.
        if (config is GathererProgression mowers)
            check.Require(mowers.MaxGatherers <= MowerPlaces.Count, "maxGatherers", $"the yard has room for {MowerPlaces.Count}");
        else if (config is GrassProgression grass)
            check.Require(grass.MaxFields <= Fields.Count, "maxFields", $"the yard has room for {Fields.Count}");
    }

    private static GameObject Field(int field, float growTime, WarehouseConfigSO store)
    {
        var plot = Fields[field];
        var middle = Spot.MiddleOf(plot);
        // The sprinklers stand beyond opposite edges and face half a turn apart. Their sweeps
        // differ so that they do not swing in step: 7 and 8.5 seconds in field 0, 8 and 7.5 in
        // field 1.
        return new GameObject("Field")
        {
            LawnModels.Stubble.Flat("Stubble").At(middle),
            Enumerable.Range(0, RowsPerField).Select(row => GrassRow(field, row, growTime, store)),
            Sprinkler(middle.Moved(-1.9f, plot.Height / 2 + 0.4f).Facing(165), 7 + field),
            Sprinkler(middle.Moved(1.9f, -plot.Height / 2 - 0.4f).Facing(-15), 8.5f - field),
        };
    }

    private static GameObject GrassRow(int field, int row, float growTime, WarehouseConfigSO store)
    {
        // Each field starts two kinds further on, so neighbours differ. Two and six are both even,
        // so even rows stay light in every field: row 5 of field 1 gets kind 7 % 6 = 1, a dark
        // one.
        var (spot, kind) = (Row(field, row), GrassRowModel.Kinds[(row + 2 * field) % GrassRowModel.Kinds.Count]);
        var root = new GameObject("Row").At(spot);
        // A child of its own, so that Grow can scale the grass without scaling the plants or the
        // revenue point.
        var whole = root.Add(kind.Whole.Flat("Grass"));
        var renderer = whole.Get<MeshRenderer>();
        var reach = Vector3.UnitX * (RowLength / 2 + Headland);
        // Rows of one field share an Id, counted from 1. The start lies at the +x end and the
        // finish at the -x end, both as yard positions. The revenue points of rows 0 to 4 come out
        // at x = -3, 1.5, -1.5, 3 and 0, and then repeat.
        root.Add(new BushGroupView
        {
            Id = field + 1,
            StartPosition = spot.Position + reach,
            EndPosition = spot.Position - reach,
            Animator = whole.Add(new Animator(new AnimatorState(BushGroupView.GrowState, growTime, Grow))),
            Plants = [.. kind.Tufts.Select(Leaf).Chunk(TuftsPerPlant).Select(leaves => Plant(root, leaves))],
            WarehouseConfig = store,

            // Scattered along the rows, or the sums of neighbours would cover one another.
            SpawnRevenue = root.Add(new GameObject("Revenue").At(row * 3 % 5 * 1.5f - 3, 0.6f, 0)).Transform,
        });
        return root;

        // The last quarter comes in a spurt, which shows that the row is ready.
        void Grow(float t)
        {
            // The shares add up to 1: 0.14 at the start, 0.62 that grows evenly and 0.24 for the
            // spurt. Halfway the size is 0.45, at t = 0.975 about 0.74, and by 0.99 it is about
            // 0.99.
            var size = 0.14f + 0.62f * t + 0.24f * Clip.Phase(t, 0.975f, 0.99f, Ease.OutQuad);
            // From 0.99 on the scale is set to exactly one, which closes the small rest and
            // matches the leaves' size. Length along the row stays full throughout.
            whole.Transform.LocalScale = t >= 0.99f ? Vector3.One : new Vector3(1, size, 0.2f + 0.8f * size);
            renderer.Tint = Color.Lerp(YoungGrass, Color.White, size);
        }
    }

    /// <summary>
    /// Uses the same TuftX as the merged mesh, so a leaf stands just where its tuft was. The
    /// collider is a trigger: it reports a touch and blocks nothing.
    /// </summary>
    private static GameObject Leaf(Lazy<Mesh> tuft, int index) => tuft.Flat("Leaf")
        .At(GrassRowModel.TuftX(index), 0, 0)
        .With(BoxCollider.Standing(0.1f, 0.5f, 0.1f, isTrigger: true));

    /// <summary>
    /// Stands at the row's origin, since the leaves carry their own offsets along it, and starts
    /// inactive so that the whole mesh is not drawn twice over.
    /// </summary>
    private static BushView Plant(GameObject row, GameObject[] leaves) =>
        row.Add(new GameObject("Plant") { leaves }.Inactive()).Add(new BushView { Leafs = leaves });

    private static GameObject Sprinkler(Spot spot, float sweepSeconds)
    {
        var jet = new ParticleEmitter(LawnModels.Drop.Value)
        {
            Rate = 42,
            Lifetime = 0.95f,
            Speed = 6.2f,
            Spread = 7,
            Gravity = 9,
            StartSize = 0.13f,
            EndSize = 0.2f,
            StartColor = Palette.White,
            EndColor = Palette.Water.Lighter(0.25f),
            IsUnlit = true,
        };
        var head = LawnModels.SprinklerHead.Flat("Head").At(0, LawnModels.SprinklerHeight, 0);
        // The jet hangs on the head, near the nozzle's end, and so swings with it.
        head.Add(new GameObject("Jet") { jet }.At(0, 0.22f, 0.25f).Turned(yaw: 0, pitch: 52));
        // Sets the head's turn afresh from t. The sprinkler's facing belongs to the parent, so the
        // sweep swings about that direction.
        var sweep = new Animator(new AnimatorState("Sweep", Clip.Loop(sweepSeconds, t => head.Turned(38 * Clip.Wave(t)))));
        return new GameObject("Sprinkler") { new MeshRenderer(LawnModels.SprinklerFoot.Value), sweep, head }.At(spot);
    }

    // So heavy that the hardest throw carries it less than 3 m: that is inside the fence from any row.
    private static GameObject Brick()
    {
        const float Size = 1.5f;
        // The body's origin is the brick's middle, so the model is lowered by half its height. The
        // offset is not scaled with the model, which is why Size is already in it.
        var halfHeight = Size * Goods.Size.Y / 2;
        return new GameObject("Grass brick")
        {
            new ThrownBody { Mass = 5.2f, RestHeight = halfHeight },
            Goods.Unit("grass_bricks").At(0, -halfHeight, 0).Scaled(Size),
        };
    }
}

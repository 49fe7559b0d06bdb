/*
 * Builds the five workshops, each with a block that stands over it while it is for sale and a room
 * with decor, machines and workers. Workshop joins the two through one view, which holds the
 * block's trigger and the room's. Block makes the cover and its highlight, while MachinePlace sets
 * up a place for each production in the configuration. Places from the plan are in yard
 * coordinates, so objects under a moved parent must have that parent's position taken off.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Content.Models.Rooms;
using Gildfen.Content.Ui;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Workshops;
using Gildfen.Game.Workshops.Decor;
using Gildfen.Game.Workshops.Views;
using static Gildfen.Content.Yard.RoomPlan;
using static Gildfen.Game.Production.Views.ProductionWorkerView;

namespace Gildfen.Content.Workshops;

/// <summary>What is alive in the five rooms: the blocks over them, and the decor, machines and workers inside.</summary>
internal static class WorkshopRooms
{
    /// <summary>
    /// Measured from the room's centre, like the bed itself. With 0.4 left free at both ends, the
    /// row runs from x -1.9 to 2 at z -5.2, just outside the south wall at -5.
    /// </summary>
    private static readonly Lazy<Mesh> Flowers =
        MeshKit.Later(kit => kit.FlowerRow(FlowerBed.X + 0.4, FlowerBed.Max.X - 0.4, FlowerBed.Center.Y));

    /// <summary>
    /// Both frames are larger than what they surround: 13.5 by 11.5 round a room of 12 by 10. One
    /// mesh of each serves all the rooms.
    /// </summary>
    private static readonly Lazy<Mesh> BlockFrame = Frame(Width + 1.5f, Depth + 1.5f, line: 0.3f);
    private static readonly Lazy<Mesh> MachineFrame = Frame(MachineSize.X + 0.3f, MachineSize.Z + 0.3f, line: 0.18f);

    public static GameObject Build(AssetLibrary assets) => new("Workshops")
    {
        YardPlan.Rooms.All.Select(room => Workshop(room, assets.Get<WorkshopConfiguration>($"Configs/Workshops/{room.Kind}"))),
    };

    /// <summary>
    /// The decor built here is used twice, as a child of the interior and as the source of the
    /// installer's DecorGroupView, so the template's root must carry that view.
    /// </summary>
    private static GameObject Workshop(RoomPlan room, WorkshopConfiguration config)
    {
        var decor = config.DecorTemplate.Build();
        var view = new WorkshopView { BlockTrigger = Block(room, config.Key), OpenTrigger = new WorkshopOpenTrigger() };

        // Inside the open room, so that it is off, buy markers and all, while the block stands over it.
        var interior =
            new GameObject("Interior") { decor, config.Productions.Select((machine, index) => MachinePlace(room, index, machine)) };
        // The room stands at its centre, but decor and machines come with yard positions, so the
        // interior is moved back by the same amount. With the centre at x 20, a machine at 19.7
        // stays at 19.7. The colliders are measured from the centre instead: the floor, the north
        // wall with its middle at z 4.85 and the west wall at x -5.85.
        return new GameObject($"{room.Kind} workshop")
        {
            new ObjectContext(),
            view,
            new WorkshopViewInstaller { Configuration = config, View = view, DecorGroupView = decor.Get<DecorGroupView>() },
            view.BlockTrigger.GameObject,
            new GameObject("Room")
            {
                view.OpenTrigger,
                BoxCollider.Standing(Width, 0.1f, Depth),
                new BoxCollider(new Vector3(Width, WallHeight, WallThickness), new Vector3(0, WallHeight, Depth - WallThickness) / 2),
                new BoxCollider(new Vector3(WallThickness, WallHeight, Depth), new Vector3(WallThickness - Width, WallHeight, 0) / 2),
                Flowers.Shown("Flowers"),
                interior.At(-room.Centre.Position),
            }.At(room.Centre),
        };
    }

    /// <summary>
    /// Neither the block nor its parent is moved here, so LockedBlock.Over must already put it in
    /// its yard place. BlockRig adds the clip that takes the block down to its root and returns the
    /// plus sign's animator for the trigger.
    /// </summary>
    private static WorkshopBlockTrigger Block(RoomPlan room, string key)
    {
        var block = LockedBlock.Over(room);
        var trigger = new WorkshopBlockTrigger { PlusAnimator = BlockRig.Animate(block) };
        var focus = new FocusSceneObject(key) { MeshHightlighter = block.Root.Add(Highlight(BlockFrame)) };
        block.Root.With(trigger, BoxCollider.Standing(block.Size.X, block.Size.Y, block.Size.Z), focus);
        return trigger;
    }

    /// <summary>
    /// The index picks the machine's spot and its worker, so a configuration with more productions
    /// than the room has places fails here. The default plan has two.
    /// </summary>
    private static GameObject MachinePlace(RoomPlan room, int index, ProductionConfig config)
    {
        var (spot, spawnPoint, marker) = (room.Machines[index], new GameObject("Spawn point"), BuyMarker.Build());
        var highlight = Highlight(MachineFrame);
        var place = new BuildingPlaceView { SpawnPoint = spawnPoint.Transform };
        // The parent stands at the machine's spot, so the worker's yard place has the spot taken
        // off: by default this leaves 2.75 east and 0.75 north of the machine. Only the cutting
        // room's first machine passes the RepairCutter key to its repair button.
        return new GameObject($"{room.Kind}{index + 1}")
        {
            new ObjectContext(),
            place,
            new ProductionSpawnInstaller { Config = config, Place = place },
            new ProductionTrigger(),
            BoxCollider.Standing(MachineSize.X, 1.5f, MachineSize.Z),
            new FocusSceneObject(config.Key) { MeshHightlighter = highlight },
            new BuyMarkerLink { Marker = marker },
            spawnPoint,
            highlight,
            marker.GameObject.At(-0.2f, 1.7f, 0),
            RepairButton.Build(room.Kind == RoomKind.Cut && index == 0 ? FocusKeys.RepairCutter : "").At(0, 2.1f, 0),
            Worker(room, index).At(room.Workers[index].Moved(-spot.X, -spot.Z)),
        }.At(spot);
    }

    /// <summary>
    /// The outline lies 0.02 above the ground so that the two surfaces do not coincide.
    /// </summary>
    private static Lazy<Mesh> Frame(float width, float depth, float line) =>
        MeshKit.Later(kit => kit.Outline(Palette.Yellow, (0, 0.02, 0), width, depth, line));

    private static GameObject Highlight(Lazy<Mesh> frame) => frame.Glowing("Highlight").Inactive();

    /// <summary>
    /// The room kind's number is the index into the outfits, so the outfits must follow the order
    /// of the enum. Reordering the enum would also change the workers' paces.
    /// </summary>
    private static GameObject Worker(RoomPlan room, int index)
    {
        var person = new Person(Outfits.MachineMinders[(int)room.Kind], "Worker");

        // Each at a pace of their own, or the whole yard would move in step.
        var pace = 1 + 0.07f * ((int)room.Kind + 3 * index);
        // Paces run from 1 to 1.49, so an idle loop takes 4 to 5.96 seconds. Idle tests Alarmed
        // before Working, so an idle worker with both set waves. Work leaves only when Working
        // falls, so an alarm raised during work shows once the worker is back in Idle.
        var animator = new Animator(
            new AnimatorState("Idle", Clip.Loop(4 * pace, person.Idle))
                .When(worker => worker.GetBool(Alarmed), "Wave")
                .When(worker => worker.GetBool(Working), "Work"),
            new AnimatorState("Work", Clip.Loop(1.5f * pace, person.Work)).When(worker => !worker.GetBool(Working), "Idle"),
            new AnimatorState("Wave", Clip.Loop(0.9f, person.Greet)).When(worker => !worker.GetBool(Alarmed), "Idle"));
        return person.Root.With(animator, new ProductionWorkerView { Animator = animator });
    }
}

/*
 * Gathers the still scenery into one GameObject. Each static field holds a Lazy mesh filled by
 * another class's building method, and Build hangs these meshes and the room shells under a new
 * parent.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Rooms;
using Gildfen.Content.Models.Storage;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Yard.Scenery;

/// <summary>Everything in and round the yard that never moves or changes.</summary>
public static class YardScenery
{
    /// <summary>
    /// Being static and lazy, each mesh is made once and shared by all the objects that Build
    /// returns, so it must not depend on anything that changes during play.
    /// </summary>
    private static readonly Lazy<Mesh> GroundMesh = MeshKit.Later(Ground.Add);
    private static readonly Lazy<Mesh> FenceMesh = MeshKit.Later(Fencing.Add);
    private static readonly Lazy<Mesh> ClutterMesh = MeshKit.Later(Clutter.Add);
    private static readonly Lazy<Mesh> NeighboursMesh = MeshKit.Later(Neighbourhood.Add);
    private static readonly Lazy<Mesh> CountrysideMesh = MeshKit.Later(Countryside.Add);
    private static readonly Lazy<Mesh> RawStore = MeshKit.Later(StoreStructures.RawStore);
    private static readonly Lazy<Mesh> FinalWarehouse = MeshKit.Later(StoreStructures.FinalWarehouse);

    /// <summary>
    /// The ground alone goes in through Flat; the other meshes use Shown.
    /// </summary>
    public static GameObject Build() => new("Scenery")
    {
        GroundMesh.Flat("Ground"),
        FenceMesh.Shown("Fence"),
        ClutterMesh.Shown("Clutter"),
        NeighboursMesh.Shown("Neighbours"),
        CountrysideMesh.Shown("Countryside"),
        RawStore.Shown("Raw store floor"),
        FinalWarehouse.Shown("Final warehouse floor"),
        YardPlan.Rooms.All.Select(RoomShell.Build),
    };
}

using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Rendering;

namespace Gildfen.Content.Models.Rooms;

/// <summary>One model in a version for each room, each built on first use.</summary>
internal sealed class RoomMeshes(Action<MeshKit, RoomPlan, RoomTheme> model)
{
    private readonly Lazy<Mesh>[] _meshes =
        [.. YardPlan.Rooms.All.Select(room => MeshKit.Later(kit => model(kit, room, RoomTheme.Of(room.Kind))))];

    public Lazy<Mesh> this[RoomPlan room] => _meshes[(int)room.Kind];
}

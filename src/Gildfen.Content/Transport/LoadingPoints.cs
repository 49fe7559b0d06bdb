using Gildfen.Content.Yard;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Warehouses;

namespace Gildfen.Content.Transport;

/// <summary>
/// Where carriers load and unload, for every warehouse by the name of its configuration file. Orders are told apart by their
/// points, so each warehouse has its own two, also where only a chute calls.
/// </summary>
internal sealed class LoadingPoints
{
    private const float StopSize = 1.2f;

    private readonly Dictionary<string, (DestinationTrigger Input, DestinationTrigger Output)> _points = [];

    public LoadingPoints()
    {
        Add("RawStore", YardPlan.Stores.Raw.Docks[0], YardPlan.Stores.Raw.Docks[^1]);
        Add("FinalWarehouse", YardPlan.Stores.Final.Docks[0], YardPlan.Stores.Final.Docks[^1]);
        foreach (var room in YardPlan.Rooms.All)
        {
            Add($"{room.Kind}Pallet", room.Pallet, room.PalletStop);
            for (var i = 0; i < room.Machines.Count; i++)
                Add($"{room.Kind}{i + 1}", room.MachineInputs[i], room.Machines[i]);
        }
    }

    public GameObject Root { get; } = new("Loading points");

    public DestinationTrigger Input(string warehouse) => _points[warehouse].Input;

    public DestinationTrigger Output(string warehouse) => _points[warehouse].Output;

    /// <summary>A further place for a vehicle to stop at, facing the way the spot does.</summary>
    public DestinationTrigger AddStop(string name, Spot spot) =>
        Root.Add(new GameObject(name) { BoxCollider.Standing(StopSize, 1, StopSize, isTrigger: true) }.At(spot))
            .Add(new DestinationTrigger());

    private void Add(string warehouse, Spot input, Spot output) =>
        _points[warehouse] = (AddStop($"{warehouse} input", input), AddStop($"{warehouse} output", output));
}

using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Transport.Transfers;

/// <summary>A place that a carrier has reached once it is inside the trigger.</summary>
public interface IDestination
{
    DestinationTrigger? Trigger { get; }
    Vector3 Position => Trigger?.Transform.Position ?? Vector3.Zero;
}

public sealed record Destination(DestinationTrigger? Trigger) : IDestination;

public sealed class WarehouseDestinationOutput(IWarehouseService warehouse) : IDestination
{
    public DestinationTrigger? Trigger => warehouse.Trigger?.Output;
}

public sealed class WarehouseDestinationInput(IWarehouseService warehouse) : IDestination
{
    public DestinationTrigger? Trigger => warehouse.Trigger?.Input;
}

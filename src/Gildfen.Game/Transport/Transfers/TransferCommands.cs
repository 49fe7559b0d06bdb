using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Transport.Transfers;

/// <summary>What is done to the books when goods are picked up or put down. A command never changes.</summary>
public interface ICommandTransferOrder
{
    int Count { get; }

    void Execute();

    /// <summary>A new command that stands for both. They must be of one class.</summary>
    ICommandTransferOrder Reduce(ICommandTransferOrder other);
}

public interface ICommandReducible<T> : ICommandTransferOrder
    where T : ICommandTransferOrder
{
    T Join(T other);

    ICommandTransferOrder ICommandTransferOrder.Reduce(ICommandTransferOrder other) => Join((T)other);
}

/// <summary>The goods leave the source's reserve and are on board for the target, so that a restart still delivers them.</summary>
public sealed record CommandLoadingFromWarehouse(
    IWarehouseService Warehouse, IResourceConfig Resource, double Value, IWarehouseService Target)
    : ICommandReducible<CommandLoadingFromWarehouse>
{
    public int Count => (int)Value;

    public void Execute()
    {
        Warehouse.SubstractFromReserve(Resource, Value);
        Target.AddOnBoard(Resource, Value);
    }

    public CommandLoadingFromWarehouse Join(CommandLoadingFromWarehouse other) => this with { Value = Value + other.Value };
}

public sealed record CommandUnloadingToWarehouse(IWarehouseService Warehouse, IResourceConfig Resource, double Value)
    : ICommandReducible<CommandUnloadingToWarehouse>
{
    public int Count => (int)Value;

    public void Execute()
    {
        Warehouse.SubtractOnBoard(Resource, Value);
        Warehouse.UnreserveSpaceForDelivery(Resource, Value);
        Warehouse.AddToWarehouse(Resource, Value);
    }

    public CommandUnloadingToWarehouse Join(CommandUnloadingToWarehouse other) => this with { Value = Value + other.Value };
}

public sealed record CommandAction(Action? OnComplete, int Count = 1) : ICommandReducible<CommandAction>
{
    public void Execute() => OnComplete?.Invoke();

    public CommandAction Join(CommandAction other) => new(OnComplete + other.OnComplete, Count + other.Count);
}

/*
 * Runs bookings against the warehouse and records how they went. Execute and Undo call hooks that
 * a subclass maps to TryAdd or TrySubtract, and the result lands in Metadata, since neither method
 * returns anything.
 */
using Gildfen.Modules.Warehouses.Operations;

namespace Gildfen.Game.Economy.Transactions;

public record CommandMetadata(bool Executed);

public sealed record TransactionMetadata(Toll Toll, bool Success, Place? Place, bool Executed) : CommandMetadata(Executed);

public interface ITransactionCommand : ICommand
{
    TransactionMetadata Metadata { get; }
}

public interface ITransactionCommandFactory
{
    ITransactionCommand Create(Toll toll, Place? place);
}

/// <summary>One booking. Its metadata is replaced, never changed, so whoever kept an earlier record still sees that state.</summary>
public abstract class TransactionCommand(Toll toll, Place? place, TryWarehouseOperation operations) : ITransactionCommand
{
    public TransactionMetadata Metadata { get; private set; } = new(toll, Success: false, place, Executed: false);

    /// <summary>
    /// Executed turns true even when the warehouse refuses, so a failed booking reads Success
    /// false, Executed true. If the hook throws, the old record stays.
    /// </summary>
    public void Execute() => Metadata = Metadata with { Success = TryExecute(), Executed = true };

    /// <summary>
    /// Success now tells how the undo went, no longer the execution.
    /// </summary>
    public void Undo() => Metadata = Metadata with { Success = TryUndo(), Executed = false };

    protected abstract bool TryExecute();

    protected abstract bool TryUndo();

    protected bool TryAdd() => operations.Add(Metadata.Toll.ResourceConfig, Metadata.Toll.Value);

    protected bool TrySubtract() => operations.Substract(Metadata.Toll.ResourceConfig, Metadata.Toll.Value);
}

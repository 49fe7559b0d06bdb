/*
 * Adds a toll to the warehouse when executed and takes it out again when undone, the mirror of
 * ResExpendCommand; an undo can therefore fail if the subtraction does.
 */
using Gildfen.Modules.Warehouses.Operations;

namespace Gildfen.Game.Economy.Transactions;

public sealed class ResRevenueCommand(Toll toll, Place? place, TryWarehouseOperation operations)
    : TransactionCommand(toll, place, operations)
{
    protected override bool TryExecute() => TryAdd();

    protected override bool TryUndo() => TrySubtract();
}

public sealed class ResRevenueCommandFactory(TryWarehouseOperation operations) : ITransactionCommandFactory
{
    public ITransactionCommand Create(Toll toll, Place? place) => new ResRevenueCommand(toll, place, operations);
}

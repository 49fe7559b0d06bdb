/*
 * Takes a toll out of the warehouse when executed and puts it back when undone, by filling the
 * base class's two hooks; the factory hands its one TryWarehouseOperation to each command.
 */
using Gildfen.Modules.Warehouses.Operations;

namespace Gildfen.Game.Economy.Transactions;

public sealed class ResExpendCommand(Toll toll, Place? place, TryWarehouseOperation operations)
    : TransactionCommand(toll, place, operations)
{
    protected override bool TryExecute() => TrySubtract();

    protected override bool TryUndo() => TryAdd();
}

public sealed class ResExpendCommandFactory(TryWarehouseOperation operations) : ITransactionCommandFactory
{
    public ITransactionCommand Create(Toll toll, Place? place) => new ResExpendCommand(toll, place, operations);
}

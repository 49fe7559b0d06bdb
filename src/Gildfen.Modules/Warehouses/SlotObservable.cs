/*
 * Pairs a slot's data with the source of its change events, so a reader gets the present state and
 * later changes together.
 */
namespace Gildfen.Modules.Warehouses;

public interface IDataObservable
{
    event Action<IReadOnlySlotData>? SlotChange;
}

public interface ISlotObservable
{
    IReadOnlySlotData SlotData { get; }
    IDataObservable Observable { get; }
}

public sealed record SlotObservable(IReadOnlySlotData SlotData, IDataObservable Observable) : ISlotObservable;

/*
 * Gives read access to a warehouse by resource config, as a plain amount, as slot data or as an
 * observable.
 */
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Economy;

public interface IResCtxGetOperations
{
    double ResourceValue(IResourceConfig config);

    IReadOnlySlotData SlotData(IResourceConfig config);

    IDataObservable Observable(IResourceConfig config);
}

/// <summary>
/// Keeps no copies: each call asks the warehouse again.
/// </summary>
public sealed class GetFromWarehouseOperations(Warehouse warehouse) : IResCtxGetOperations
{
    public double ResourceValue(IResourceConfig config) => warehouse.GetSlotTrackable(config).Value;

    public IReadOnlySlotData SlotData(IResourceConfig config) => warehouse[config].SlotData;

    public IDataObservable Observable(IResourceConfig config) => warehouse[config].Observable;
}

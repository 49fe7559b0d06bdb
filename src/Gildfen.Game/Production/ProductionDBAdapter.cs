/*
 * Ties record access to one machine's key, so its model can read, write and watch its data without
 * naming the key. Listeners go through the context adapter.
 */
using Gildfen.Engine.Seams;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Production;

/// <summary>The record of one machine.</summary>
public sealed class ProductionDBAdapter : OwnerAttributeDbAdapter<ProductionData>
{
    private readonly string _key;
    private readonly IReadOnlyProductionDBAdapter _contextAdapter;

    public ProductionDBAdapter(string key, IDataStorageService storage, IReadOnlyProductionDBAdapter contextAdapter, ILog log)
        : base(key, storage, log)
    {
        _key = key;
        _contextAdapter = contextAdapter;
        try
        {
            // The result is dropped. The read is there so that a failing record shows up at
            // construction, with its key in the log.
            contextAdapter.GetDataByKey(key);
        }
        catch
        {
            log.Error($"Error with key: {key}");
            throw;
        }
    }

    public void AddUpdateDataListener(object handler, IDataStorageService.GenericCallback<ProductionData> callback) =>
        _contextAdapter.AddUpdateDataListener(handler, _key, callback);
}

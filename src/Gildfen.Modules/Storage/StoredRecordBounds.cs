using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;

namespace Gildfen.Modules.Storage;

public static class StoredRecordBounds
{
    /// <summary>
    /// Holds a record within bounds that only its owner knows from the configuration, and stores it at once when anything was
    /// held, so that the save holds it as it is read and the log's line comes once.
    /// </summary>
    public static T HoldInBounds<T>(this IDataStorageService storage, string key, ILog log, Action<T, StoredBounds> hold)
        where T : Data, new()
    {
        var record = storage.GetData<T>(key);
        var bounds = new StoredBounds(log, key);
        hold(record, bounds);
        if (bounds.HeldAny)
            storage.SetData(key, record, SaveMode.Save);
        return record;
    }
}

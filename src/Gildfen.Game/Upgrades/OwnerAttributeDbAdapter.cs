using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Upgrades;

public interface IOwnerAttributeDbAdapter
{
    IOwnerAttributeData GetAttributeData();

    /// <summary>Stores the owner's record with these levels.</summary>
    void SetAttributeData(IOwnerAttributeData data);
}

public abstract class OwnerAttributeDbAdapter<T>(string key, IDataStorageService dataStorageService, ILog log)
    : DBAdapterWithKey<T>(key, dataStorageService), IOwnerAttributeDbAdapter
    where T : Data, IOwnerAttributeData, new()
{
    /// <summary>Holds each level at most at the last of its track, and the rest as the owner says, once the tracks are made.</summary>
    public void HoldInBounds(IEnumerable<IAttributes> tracks, Action<T, StoredBounds>? rest = null) =>
        Storage.HoldInBounds<T>(Key, log, (record, bounds) =>
        {
            record.HoldLevels(bounds, tracks);
            rest?.Invoke(record, bounds);
        });

    public IOwnerAttributeData GetAttributeData() => Get();

    public void SetAttributeData(IOwnerAttributeData data)
    {
        var record = Get();
        record.Slots = data.Slots;
        Set(record);
    }
}

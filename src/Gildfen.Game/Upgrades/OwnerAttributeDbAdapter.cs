using Gildfen.Modules.Storage;

namespace Gildfen.Game.Upgrades;

public interface IOwnerAttributeDbAdapter
{
    IOwnerAttributeData GetAttributeData();

    /// <summary>Stores the owner's record with these levels.</summary>
    void SetAttributeData(IOwnerAttributeData data);
}

public abstract class OwnerAttributeDbAdapter<T>(string key, IDataStorageService dataStorageService)
    : DBAdapterWithKey<T>(key, dataStorageService), IOwnerAttributeDbAdapter
    where T : Data, IOwnerAttributeData, new()
{
    public IOwnerAttributeData GetAttributeData() => Get();

    public void SetAttributeData(IOwnerAttributeData data)
    {
        var record = Get();
        record.Slots = data.Slots;
        Set(record);
    }
}

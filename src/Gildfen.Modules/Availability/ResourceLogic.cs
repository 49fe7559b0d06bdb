using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Availability;

/// <summary>Available while the <see cref="Resource"/> stored under a key holds at least the threshold.</summary>
public sealed class ResourceLogic : UnitLogic
{
    private readonly IDataStorageService _dataStorageService;

    public ResourceLogic(IDataStorageService dataStorageService, string key, double threshold)
    {
        _dataStorageService = dataStorageService;
        dataStorageService.AddUpdateDataListenerWithUpdateData<Resource>(this, key, resource => IsAvailable = resource?.Value >= threshold);
    }

    public override void Dispose()
    {
        base.Dispose();
        _dataStorageService.RemoveAllUpdateDataListenersOnObject(this);
    }
}

using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Parameters;

/// <summary>Restores the parameters once, then stores all of them after every change.</summary>
public sealed class GlobalParametersCaretaker
{
    public const string DataKey = "GlobalParameters";

    public GlobalParametersCaretaker(GlobalParameters parameters, IDataStorageService dataStorageService, ILog log)
    {
        // A value held within reach is stored as it is now read, so that its line in the log comes once.
        var bounds = new StoredBounds(log, DataKey);
        parameters.Restore(dataStorageService.GetData<GlobalParametersData>(DataKey), bounds);
        if (bounds.HeldAny)
            dataStorageService.SetData(DataKey, parameters.Backup(), SaveMode.Save);
        parameters.OnDictionaryUpdate += () => dataStorageService.SetData(DataKey, parameters.Backup(), SaveMode.Save);
    }
}

using Gildfen.Modules.Storage;

namespace Gildfen.Game.Parameters;

/// <summary>Restores the parameters once, then stores all of them after every change.</summary>
public sealed class GlobalParametersCaretaker
{
    public const string DataKey = "GlobalParameters";

    public GlobalParametersCaretaker(GlobalParameters parameters, IDataStorageService dataStorageService)
    {
        parameters.Restore(dataStorageService.GetData<GlobalParametersData>(DataKey));
        parameters.OnDictionaryUpdate += () => dataStorageService.SetData(DataKey, parameters.Backup(), SaveMode.Save);
    }
}

using Gildfen.Modules.Storage;

namespace Gildfen.Game.Transport.Systems;

public sealed class TransportSystemData : Data
{
    public int Level;
    public int QuantityLevel;
}

/// <summary>Restores a system's levels, and stores them whenever one changes afterwards.</summary>
public sealed class TransportSystemModelCaretaker
{
    private readonly ITransportSystemModel _model;
    private readonly StorageData<TransportSystemData> _record;

    public TransportSystemModelCaretaker(ITransportSystemModel model, string key, IDataStorageService dataStorageService)
    {
        _model = model;
        _record = dataStorageService.CreateDataWrapper<TransportSystemData>(this, key);
        model.Restore(_record.Value);
        model.OnLevelChange += Store;
        model.OnQuantityLevelChange += Store;
    }

    private void Store(int level) => _record.Value = _model.Backup();
}

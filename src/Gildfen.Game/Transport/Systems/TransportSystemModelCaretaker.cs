using Gildfen.Engine.Seams;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Transport.Systems;

public sealed class TransportSystemData : Data
{
    public int Level;
    public int QuantityLevel;

    public override void HoldInBounds(StoredBounds bounds) => HoldInBounds(bounds, int.MaxValue);

    /// <summary>
    /// A level beyond the last is used as it stands, but not one that a track would take a long while to count up to. The
    /// number of carriers stays within what its track reaches.
    /// </summary>
    public void HoldInBounds(StoredBounds bounds, int mostQuantityLevel)
    {
        Level = bounds.Hold(Level, 0, UpgradeSlotData.HighestLevel, nameof(Level));
        QuantityLevel = bounds.Hold(QuantityLevel, 0, mostQuantityLevel, nameof(QuantityLevel));
    }
}

/// <summary>Restores a system's levels, and stores them whenever one changes afterwards.</summary>
public sealed class TransportSystemModelCaretaker
{
    private readonly ITransportSystemModel _model;
    private readonly StorageData<TransportSystemData> _record;

    public TransportSystemModelCaretaker(ITransportSystemModel model, string key, IDataStorageService dataStorageService, ILog log)
    {
        _model = model;
        dataStorageService.HoldInBounds<TransportSystemData>(key, log, (record, bounds) => record.HoldInBounds(bounds, model.MaxQuantityLevel));
        _record = dataStorageService.CreateDataWrapper<TransportSystemData>(this, key);
        model.Restore(_record.Value);
        model.OnLevelChange += Store;
        model.OnQuantityLevelChange += Store;
    }

    private void Store(int level) => _record.Value = _model.Backup();
}

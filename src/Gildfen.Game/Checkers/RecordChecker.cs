/*
 * Ties availability to a condition on one stored record, found by its type T and the key of its
 * config. The base class registers a listener with the storage service under itself as owner, and
 * Dispose removes what is registered under that owner. The sealed subclasses supply only the
 * record type, the config and the condition.
 */
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Checkers;

/// <summary>Available while one stored record meets a condition.</summary>
public abstract class RecordChecker<T> : UnitLogic
    where T : Data, new()
{
    private readonly IDataStorageService _storage;

    protected RecordChecker(IDataStorageService storage, IKeyHolder config, Func<T, bool> condition)
    {
        _storage = storage;
        // Nothing here reads the record directly, so IsAvailable gets its value from this listener
        // alone, when the storage calls it.
        storage.AddUpdateDataListenerWithUpdateData<T>(this, config.GetKey(), record => IsAvailable = condition(record));
    }

    public override void Dispose()
    {
        base.Dispose();
        // Removal goes by owner, so the lambda need not be kept in a field.
        _storage.RemoveAllUpdateDataListenersOnObject(this);
    }
}

public sealed class WorkshopPurchasedChecker(IDataStorageService storage, WorkshopConfiguration config)
    : RecordChecker<WorkshopData>(storage, config, record => record.Purchased);

public sealed class ProductionPurchasedChecker(IDataStorageService storage, ProductionConfig config)
    : RecordChecker<ProductionData>(storage, config, record => record.IsPurchased);

public sealed class SuppliersRoomPurchasedChecker(IDataStorageService storage, SuppliersConfigSo config)
    : RecordChecker<GeneralSupplierData>(storage, config, record => record.IsPurchased);

/// <summary>A machine's revenue has reached a level.</summary>
public sealed class LevelChecker(IDataStorageService storage, ProductionConfig config, int need)
    : RecordChecker<ProductionData>(storage, config, record => record.GetUpgradeRevenueLevel() >= need);

/// <summary>
/// One garden bed is enough: 0 is unavailable, 1 or more is available.
/// </summary>
public sealed class PlantationChecker(IDataStorageService storage, PlantationConfig config)
    : RecordChecker<PlantationData>(storage, config, record => record.GardenBeds > 0);

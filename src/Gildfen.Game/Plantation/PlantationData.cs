/*
 * Keeps the plantation's saved state, its upgrade slots and bed count, in one record, which the
 * adapter stores under the plantation's key.
 */
using System.Text.Json.Serialization;
using Gildfen.Engine.Seams;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Plantation;

public sealed class PlantationData : Data, IOwnerAttributeData
{
    [JsonPropertyName("_slots")]
    public List<UpgradeSlotData> Slots { get; set; } = [];

    public int GardenBeds { get; set; }

    public override void HoldInBounds(StoredBounds bounds)
    {
        this.HoldLevels(bounds);
        // The record does not know the configured maximum, so the range here is open upwards;
        // PlantationModel calls HoldGardenBeds with MaxGardenBeds.
        HoldGardenBeds(bounds, int.MaxValue);
    }

    public void HoldGardenBeds(StoredBounds bounds, int most) => GardenBeds = bounds.Hold(GardenBeds, 0, most, nameof(GardenBeds));
}

public sealed class PlantationDBAdapter(string key, IDataStorageService storage, ILog log)
    : OwnerAttributeDbAdapter<PlantationData>(key, storage, log);

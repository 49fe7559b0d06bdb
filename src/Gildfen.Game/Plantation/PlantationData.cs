using System.Text.Json.Serialization;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Plantation;

public sealed class PlantationData : Data, IOwnerAttributeData
{
    [JsonPropertyName("_slots")]
    public List<UpgradeSlotData> Slots { get; set; } = [];

    public int GardenBeds { get; set; }

    public override void HoldInBounds(StoredBounds bounds) => HoldInBounds(bounds, int.MaxValue);

    public void HoldInBounds(StoredBounds bounds, int mostGardenBeds)
    {
        this.HoldLevels(bounds);
        GardenBeds = bounds.Hold(GardenBeds, 0, mostGardenBeds, nameof(GardenBeds));
    }
}

public sealed class PlantationDBAdapter(string key, IDataStorageService storage) : OwnerAttributeDbAdapter<PlantationData>(key, storage);

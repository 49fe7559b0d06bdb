using System.Text.Json.Serialization;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Plantation;

public sealed class PlantationData : Data, IOwnerAttributeData
{
    [JsonPropertyName("_slots")]
    public List<UpgradeSlotData> Slots { get; set; } = [];

    public int GardenBeds { get; set; }

    public override bool IsSound() => GardenBeds >= 0;
}

public sealed class PlantationDBAdapter(string key, IDataStorageService storage) : OwnerAttributeDbAdapter<PlantationData>(key, storage);

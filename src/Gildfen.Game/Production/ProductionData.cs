using System.Text.Json.Serialization;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Production;

public sealed class ProductionData : Data, IOwnerAttributeData
{
    public bool IsPurchased { get; set; }
    public bool IsUnlocked { get; set; } = true;

    [JsonPropertyName("_slots")]
    public List<UpgradeSlotData> Slots { get; set; } = [];

    public int GetUpgradeSpeedLevel() => this.GetLevel(SpeedAttribute.Key);

    public int GetUpgradeRevenueLevel() => this.GetLevel(QuantityAttribute.Key);
}

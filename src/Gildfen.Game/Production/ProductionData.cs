/*
 * The stored state of one machine, with its upgrade levels looked up in the slots by attribute
 * key.
 */
using System.Text.Json.Serialization;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Production;

public sealed class ProductionData : Data, IOwnerAttributeData
{
    public bool IsPurchased { get; set; }
    /// <summary>
    /// A new record counts as unlocked, so the fresh one written by BuyProduction does too.
    /// </summary>
    public bool IsUnlocked { get; set; } = true;

    [JsonPropertyName("_slots")]
    public List<UpgradeSlotData> Slots { get; set; } = [];

    public override void HoldInBounds(StoredBounds bounds) => this.HoldLevels(bounds);

    public int GetUpgradeSpeedLevel() => this.GetLevel(SpeedAttribute.Key);

    public int GetUpgradeRevenueLevel() => this.GetLevel(QuantityAttribute.Key);
}

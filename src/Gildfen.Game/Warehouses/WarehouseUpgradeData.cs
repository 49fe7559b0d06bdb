/*
 * Defines the saved record of a warehouse's slot levels and the adapter through which upgrades
 * read and store it.
 */
using System.Text.Json.Serialization;
using Gildfen.Engine.Seams;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Warehouses;

/// <summary>The levels of a warehouse's slots, by resource key.</summary>
public sealed class WarehouseUpgradeData : Data, IOwnerAttributeData
{
    /// <summary>
    /// The name in the save is fixed here, so renaming the property keeps old saves readable, while
    /// changing the string would lose their levels.
    /// </summary>
    [JsonPropertyName("_slots")]
    public List<UpgradeSlotData> Slots { get; set; } = [];

    public override void HoldInBounds(StoredBounds bounds) => this.HoldLevels(bounds);
}

public sealed class WarehouseUpgradeDbAdapter(string key, IDataStorageService dataStorageService, ILog log)
    : OwnerAttributeDbAdapter<WarehouseUpgradeData>(key, dataStorageService, log)
{
    public const string Postfix = "/upgrades";
}

/*
 * Holds the saved state of a workshop, whether it was bought and its upgrade slots, with a
 * read-only base for code that may only look, and the adapter that reads and writes the record
 * under the workshop's key.
 */
using System.Text.Json.Serialization;
using Gildfen.Engine.Seams;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Workshops;

public class ReadOnlyWorkshopData : Data
{
    /// <summary>
    /// Without this the serializer would not use the protected setter, and a bought workshop would
    /// load as not bought.
    /// </summary>
    [JsonInclude]
    public bool Purchased { get; protected set; }
}

public sealed class WorkshopData : ReadOnlyWorkshopData, IOwnerAttributeData
{
    [JsonPropertyName("_slots")]
    public List<UpgradeSlotData> Slots { get; set; } = [];

    public override void HoldInBounds(StoredBounds bounds) => this.HoldLevels(bounds);

    public void Buy() => Purchased = true;
}

public sealed class WorkshopDbAdapter(string key, IDataStorageService storage, ILog log) : OwnerAttributeDbAdapter<WorkshopData>(key, storage, log);

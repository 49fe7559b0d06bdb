using System.Text.Json.Serialization;
using Gildfen.Modules.Saving;

namespace Gildfen.Game.Upgrades;

public sealed class UpgradeSlotData
{
    /// <summary>Beyond every track, and the most for a slot that no track reads.</summary>
    public const int HighestLevel = 10_000;

    [JsonPropertyName("slotKey")]
    public string SlotKey = "none";

    [JsonPropertyName("level")]
    public int Level { get; set; }
}

/// <summary>A stored record that holds upgrade levels by key.</summary>
public interface IOwnerAttributeData
{
    List<UpgradeSlotData> Slots { get; set; }
}

public static class OwnerAttributeDataExtensions
{
    /// <summary>A missing slot is appended at level 0. It is stored with the record's next write.</summary>
    public static UpgradeSlotData GetSlot(this IOwnerAttributeData data, string key)
    {
        foreach (var slot in data.Slots)
        {
            if (slot.SlotKey == key)
                return slot;
        }

        data.Slots.Add(new UpgradeSlotData { SlotKey = key });
        return data.Slots[^1];
    }

    public static int GetLevel(this IOwnerAttributeData data, string key) => data.GetSlot(key).Level;

    public static void AddLevel(this IOwnerAttributeData data, string key) => data.GetSlot(key).Level++;

    public static void SetLevel(this IOwnerAttributeData data, string key, int level) => data.GetSlot(key).Level = level;

    /// <summary>
    /// Holds each level within 0 and the last level of its track, or of a slot that no track reads, within 0 and
    /// <see cref="UpgradeSlotData.HighestLevel"/>. Before the tracks are known, only below 0. Some values take one step per
    /// level, so a damaged level of millions would hang the start: the owner holds the levels as soon as its tracks are made,
    /// before any of them is valued.
    /// </summary>
    public static void HoldLevels(this IOwnerAttributeData data, StoredBounds bounds, IEnumerable<IAttributes>? tracks = null)
    {
        foreach (var slot in data.Slots)
        {
            var track = tracks?.OfType<StoredAttribute>().FirstOrDefault(track => track.LevelKey == slot.SlotKey);
            var most = tracks is null ? int.MaxValue : track?.MaxLevel ?? UpgradeSlotData.HighestLevel;
            slot.Level = bounds.Hold(slot.Level, 0, most, $"the level of {slot.SlotKey}");
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Resources;

namespace Gildfen.Modules.Warehouses;

public sealed class SlotConfig
{
    public required ResourceConfig ResourceConfig { get; init; }
    public bool IsInfinity { get; init; }
    public double Capacity { get => IsInfinity ? double.MaxValue : field; init; }
}

public sealed class WarehouseConfig : IKeyHolder
{
    public WarehouseConfig()
    {
    }

    /// <summary>A configuration made in code has no prefix at all, so its storage key is "/" followed by the key.</summary>
    [SetsRequiredMembers]
    public WarehouseConfig(string key, IReadOnlyList<SlotConfig> slotConfigs)
    {
        Key = key;
        SlotConfigs = slotConfigs;
        PrefixKey = null;
    }

    public required IReadOnlyList<SlotConfig> SlotConfigs { get; init; }
    public string? PrefixKey { get; set; } = "";

    /// <summary>Reads as the storage key, with the prefix.</summary>
    public required string Key { get => PrefixKey is "" ? field : $"{PrefixKey}/{field}"; init; }

    public string GetKey() => Key;

    public void InitPrefixKey(string prefix) => PrefixKey = prefix;

    public SlotConfig? FindSlot(IResourceConfig resource) => SlotConfigs.FirstOrDefault(slot => slot.ResourceConfig == resource);
}

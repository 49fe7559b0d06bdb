/*
 * Describes a quest that follows one resource across a list of warehouses. An entry may be null:
 * it still shows in the generated key, but validation passes over it.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Quests.Trackers;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Library;

public sealed class WarehouseTrackingQuestConfig : QuestConfig, IWarehouseTrackingData
{
    public required IResourceConfig ResourceConfig { get; init; }
    public required IReadOnlyList<WarehouseConfigSO?> WarehouseConfigs { get; init; }

    /// <summary>
    /// Warehouses a and b with the resource wood give "a/b/wood"; if b is null,
    /// "a/missing_warehouse/wood".
    /// </summary>
    protected override string Subject =>
        string.Join('/', WarehouseConfigs.Select(warehouse => warehouse?.GetKey() ?? "missing_warehouse").Append(ResourceConfig.GetKey()));

    public override void Validate(ConfigCheck check)
    {
        foreach (var warehouse in WarehouseConfigs.OfType<WarehouseConfigSO>())
            check.Require(warehouse.Config.FindSlot(ResourceConfig) is not null, "warehouseConfigs", $"{warehouse} lacks the resource");
    }
}

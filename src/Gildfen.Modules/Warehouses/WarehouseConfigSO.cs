/*
 * Wraps a WarehouseConfig as an asset and checks that it lists no resource twice and shares its
 * storage key with no other such asset.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Collections;

namespace Gildfen.Modules.Warehouses;

public class WarehouseConfigSO : ConfigAsset, IKeyHolder
{
    public required WarehouseConfig Config { get; init; }

    public string GetKey() => Config.Key;

    public override void Validate(ConfigCheck check)
    {
        var slots = Config.SlotConfigs;
        check.Require(slots.DistinctBy(slot => slot.ResourceConfig).Count() == slots.Count, "config.slotConfigs", "list a resource twice");
        var namesakes = check.Assets.FindAll<WarehouseConfigSO>().Count(other => other.GetKey() == GetKey());
        // The count includes this asset itself, hence 1 and not 0.
        check.Require(namesakes == 1, "config.key", "is used by another warehouse");
    }
}

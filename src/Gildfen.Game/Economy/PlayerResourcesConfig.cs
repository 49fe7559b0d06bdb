/*
 * Holds the warehouse config that the wallet is built from, and makes validation require a cash
 * slot in it.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Economy;

public sealed class PlayerResourcesConfig : ConfigAsset
{
    public required WarehouseConfig ResourcesConfig { get; init; }

    public override void Validate(ConfigCheck check) => check.Require(
        ResourcesConfig.SlotConfigs.Any(slot => slot.ResourceConfig.Key == ResourceIDs.Real_Cash),
        "resourcesConfig.slotConfigs",
        "have no slot for cash");
}

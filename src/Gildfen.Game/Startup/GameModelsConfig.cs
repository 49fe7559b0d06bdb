/*
 * Holds the lists of warehouses, workshops and transport systems with the plantation and offline
 * settings, and checks that they fit together. Validate gathers the machines from all workshops,
 * then looks for shared keys, missing required warehouses and references to things that are not
 * listed. Transport is left to TransportWiring, which gets the same lists.
 */
using Gildfen.Engine.Assets;
using Gildfen.Game.Lawn;
using Gildfen.Game.Offline;
using Gildfen.Game.Plantation;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Startup;

/// <summary>What the yard is made of.</summary>
public sealed class GameModelsConfig : ConfigAsset
{
    public bool IsActiveFtue { get; init; } = true;
    public required IReadOnlyList<WarehouseConfigSO> WarehouseConfigs { get; init; }
    public required IReadOnlyList<WorkshopConfiguration> WorkshopConfigurations { get; init; }
    public required IReadOnlyList<TransportSystemConfig> TransportSystemConfigs { get; init; }
    public required PlantationConfig PlantationConfig { get; init; }
    public required OfflineConfig OfflineConfig { get; init; }

    public override void Validate(ConfigCheck check)
    {
        var machines = WorkshopConfigurations.SelectMany(workshop => workshop.Productions).ToList();
        IKeyHolder[] everything =
            [.. WarehouseConfigs, .. WorkshopConfigurations, .. machines, PlantationConfig, .. check.Assets.FindAll<FieldsConfig>()];
        // Keys are counted across all kinds together, because they name saved records: a workshop
        // and a machine that both use 'oven' give a count of 2 and one failure.
        foreach (var key in everything.CountBy(each => each.GetKey()).Where(key => key.Value > 1))
            check.Fail("warehouseConfigs, workshopConfigurations", $"use the key '{key.Key}' twice, so two things would share a record");

        // The type counts as well as the key: a warehouse with the right key that is not
        // upgradable still fails.
        foreach (var key in (string[])[FinalWarehouseService.WarehouseKey, GlobalWarehouseService.WarehouseKey])
        {
            var isListed = WarehouseConfigs.OfType<WarehouseUpgradableConfigSO>().Any(warehouse => warehouse.GetKey() == key);
            check.Require(isListed, "warehouseConfigs", $"need an upgradable warehouse with the key '{key}'");
        }

        // Except also drops duplicates, so an unlisted warehouse that three machines use is
        // reported once.
        var warehousesInUse = machines.Select(machine => machine.InternalWarehouse).Append(PlantationConfig.OutputWarehouse);
        foreach (var warehouse in warehousesInUse.Except(WarehouseConfigs))
            check.Fail("warehouseConfigs", $"lack {warehouse}");
        // A machine may need one from another workshop, since the check runs over the machines of
        // all workshops.
        foreach (var machine in machines.SelectMany(machine => machine.NeedBuyToUnlock).Except(machines))
            check.Fail("workshopConfigurations", $"have no room for {machine}, which another machine needs");
        TransportWiring.CheckGame(TransportSystemConfigs, WarehouseConfigs, machines, check);
    }
}

/*
 * Checks transport configs in two scopes and reports through ConfigCheck. CheckSystem looks at one
 * system: its level tracks, the slots at both ends of its routes, and then the rules of the
 * service that runs it, which differ for the final warehouse. CheckGame takes the systems together
 * and asks whether their routes stay within the game and serve each machine's goods.
 */
using Gildfen.Engine.Assets;
using Gildfen.Game.Production;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Transport.Systems;

/// <summary>Finds the transport settings that would leave goods stranded.</summary>
public static class TransportWiring
{
    private const string Groups = "transporSystemNodes";

    /// <summary>Checks that the systems of a game together feed and empty each of its machines.</summary>
    public static void CheckGame(
        IReadOnlyList<TransportSystemConfig> systems,
        IReadOnlyList<WarehouseConfigSO> warehouses,
        IReadOnlyList<ProductionConfig> machines,
        ConfigCheck check)
    {
        const string Field = "transportSystemConfigs";
        const string FinalKey = TransportSystemConfig.FinalWarehouseKey;
        check.Require(systems.Any(system => system.Key == FinalKey), Field, $"lack \"{FinalKey}\"");
        check.Require(systems.DistinctBy(system => system.Key).Count() == systems.Count, Field, "use a key twice");

        var routes = systems.SelectMany(system => system.AllNodes()).ToList();
        foreach (var route in routes)
        {
            var isInGame = warehouses.Contains(route.From) && warehouses.Contains(route.To)
                && machines.Contains(route.DependencyProduction);
            check.Require(isInGame, Field, $"{route} names a warehouse or a machine that the yard does not have");
        }

        foreach (var machine in machines)
        {
            // Only routes that open with this machine count, since one that depends on another
            // machine may still be locked when this one is bought.
            var own = routes.FindAll(route => route.DependencyProduction == machine);
            foreach (var goods in machine.WarehouseInternal.SlotConfigs.Select(slot => slot.ResourceConfig))
            {
                // The output must leave the machine's internal warehouse, and other goods must
                // reach it. A mill with slots for grain and flour, whose output is flour, needs a
                // grain route to it and a flour route from it.
                var isOutput = goods == machine.OutputResource;
                var isServed = own.Exists(route =>
                    route.TransportationResource == goods && (isOutput ? route.From : route.To) == machine.InternalWarehouse);
                check.Require(isServed, Field, $"have no route for {goods.GetKey()} {(isOutput ? "from" : "to")} {machine.Key}");
            }
        }
    }

    internal static void CheckSystem(TransportSystemConfig system, ConfigCheck check)
    {
        // Runs from StartLevel to MaxLevel inclusive: 1 and 5 give five levels. With a MaxLevel
        // below the start, say 0 against 3, Max still leaves level 3 to check.
        var levels = Enumerable.Range(system.StartLevel, Math.Max(1, system.MaxLevel - system.StartLevel + 1)).ToList();
        var quantity = system.QuantityProgression;
        // The model cuts capacity to a whole number, so a value such as 0.9 would become 0.
        check.Require(levels.TrueForAll(level => system.CapacityProgression.GetValue(level) >= 1), "capacityProgression", "falls below 1");
        check.Require(levels.TrueForAll(level => system.SpeedProgression.GetValue(level) > 0), "speedProgression", "is not above 0");
        check.Require(quantity.Value.GetValue(quantity.StartLevel) >= 1, "quantityProgression.value", "starts with no carrier");
        foreach (var route in system.AllNodes())
            check.Require(HasSlot(route.From, route) && HasSlot(route.To, route), Groups, $"{route} lacks a slot at one end");

        // FinalwarehouseTransportService chooses by group and not by priority, so the rule on
        // shared priorities is not applied to its system.
        if (system.Key == TransportSystemConfig.FinalWarehouseKey)
            CheckFinalRoutes(system, check);
        else
            CheckPriorities(system, check);
    }

    private static bool HasSlot(WarehouseConfigSO warehouse, TransportNodeConfig route) =>
        warehouse.Config.SlotConfigs.Any(slot => slot.ResourceConfig == route.TransportationResource);

    // One route of a priority is tried in a pass, so an empty source would hold up every other source of that priority.
    private static void CheckPriorities(TransportSystemConfig system, ConfigCheck check)
    {
        foreach (var alike in system.AllNodes().GroupBy(route => route.Priority))
        {
            // Targets may differ: routes A to B and A to C with the same goods count as one
            // source, A to C and B to C as two.
            var sources = alike.DistinctBy(route => (route.From, route.TransportationResource)).Count();
            check.Require(sources == 1, Groups, $"routes of priority {alike.Key} differ in source or goods");
        }
    }

    // A group moves one unit a second by its first unlocked route, and machines can be bought in any order.
    private static void CheckFinalRoutes(TransportSystemConfig system, ConfigCheck check)
    {
        foreach (var group in system.TransporSystemNodes)
            check.Require(group.TransportNodes.Count == 1, Groups, $"\"{group.Name}\" must hold exactly one route");

        foreach (var alike in system.AllNodes().GroupBy(route => route.TransportationResource))
        {
            // Each machine asset found that makes these goods needs a route that depends on it.
            // Goods that no route of the system carries are not looked at.
            foreach (var machine in check.Assets.FindAll<ProductionConfig>().Where(each => each.OutputResource == alike.Key))
                check.Require(alike.Any(route => route.DependencyProduction == machine), Groups, $"lack a route for {machine.Key}");
        }
    }
}

/*
 * Builds its list of suspects once, in the constructor, from the machines, routes and vehicles the
 * player's game holds at that moment. A suspect pairs a test for standing idle with a patience in
 * seconds of game time. Check has to be called again and again while the game runs, since it
 * samples: it notes when an idle spell was first seen and fails once that spell outlasts the
 * patience. Routes also have their spell cut short by arrivals, reported through YardLedger.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Warehouses;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Transport;

/// <summary>Fails when a machine, a route or a loaded vehicle has work and room but does nothing for too long.</summary>
public sealed class StandstillWatch
{
    private readonly List<Suspect> _suspects = [];
    private readonly Player _player;

    public StandstillWatch(Player player)
    {
        _player = player;
        foreach (var machine in player.Resolve<ProductionDictionary>().List.Select(each => each.ProductionModel))
            _suspects.Add(new Suspect(machine.GetKey(), Patience: 1, () => !machine.Processor.InProcessing.Value && CanWork(machine)));

        foreach (var route in player.Resolve<TransportSystemDictionary>().List
            .SelectMany(each => each.TransportSystemModel.Config.AllNodes()))
            Watch(route);

        foreach (var vehicle in player.FindAll<MovementComponent>())
        {
            var cargo = vehicle.GameObject.GetInTree<TransportResourceViewComponent>().Items[0];

            // It may have to wait outside a room until another has unloaded and come out.
            _suspects.Add(new Suspect(vehicle.GameObject.Name, Patience: 7, () => cargo.ActiveSelf && vehicle.Velocity.Length() < 0.1));
        }
    }

    private double Now => _player.Engine.Time.GameTime;

    public void Check()
    {
        foreach (var suspect in _suspects)
        {
            // Since keeps the time of the first check in an unbroken idle spell, and one busy
            // check sets it back to null. Subtracting null gives null, which compares as false, so
            // a busy suspect passes. With a patience of 1, a spell first seen at 10.0 passes at
            // 11.0 and fails at 11.1.
            suspect.Since = suspect.IsStanding() ? suspect.Since ?? Now : null;
            if (Now - suspect.Since > suspect.Patience)
                Assert.Fail($"{suspect.Name} has stood still for {suspect.Patience} s, at {Now:0} s.");
        }
    }

    private static bool CanWork(ProductionModel machine)
    {
        var (recipe, slots) = (machine.Recipes.Recipes[0], machine.WarehouseModel);
        return !machine.DefectController.IsDefected && slots.GetValue(recipe.From) >= 1 && slots.GetFreeSpace(recipe.To) >= 1
            && (!recipe.HasConsumable || slots.GetValue(recipe.Consumable.Config) >= recipe.Consumable.Value);
    }

    private void Watch(TransportNodeConfig route)
    {
        var (warehouses, goods) = (_player.Resolve<WarehouseDictionary>(), route.TransportationResource);
        var (from, to) =
            (warehouses.GetItem(route.From).WarehouseService.WarehouseGroup, warehouses.GetItem(route.To).WarehouseService.WarehouseGroup);
        var suspect = new Suspect($"{route}", Patience: 45, () =>
            to.BookingWarehouse.GetValue(goods) > 0 || (from.Warehouse.GetValue(goods) >= 1 && to.GetAllEmptySpace(goods) >= 1));
        // A busy route can meet the condition above without a break, so the condition alone would
        // fail it after 45 s. A rise in the target's stock of these goods clears the spell, and
        // the next check starts a new one.
        YardLedger.OnArrival(to.Warehouse, goods, _ => suspect.Since = null);
        _suspects.Add(suspect);
    }

    /// <param name="Patience">Seconds.</param>
    private sealed record Suspect(string Name, double Patience, Func<bool> IsStanding)
    {
        public double? Since { get; set; }
    }
}

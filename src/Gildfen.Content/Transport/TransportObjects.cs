/*
 * Assembles the yard's traffic under one object: navigation area, loading points, doors, chutes,
 * porter and the fleets of vehicles. Each fleet belongs to one transport system, whose
 * configuration is looked up by the fleet's name. Fleet adds the stops, has Carriers build a
 * vehicle for each place and registers its movement with the store it calls at. Forklift is a
 * shorthand for fleets that fetch from the raw store.
 */
using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Installers;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Warehouses;

namespace Gildfen.Content.Transport;

/// <summary>Everything in the yard that moves goods, with the ground it drives on and the doors it passes.</summary>
internal static class TransportObjects
{
    public static GameObject Build(AssetLibrary assets, LoadingPoints points)
    {
        // Both lists are read by fixed index below, so the plan must hold at least five raw docks
        // and three forklift places.
        var (docks, parking) = (YardPlan.Stores.Raw.Docks, YardPlan.Parking.Forklifts);

        // The first van is asked first, so it is the one that fetches a new player's first bills.
        var vans = Fleet("Vans", WorkVehicles.Van, Carriers.Van, points.Input("FinalWarehouse"),
            [.. YardPlan.Stores.Final.Docks.Select(dock => (dock, dock))]);
        vans.Named("Van").Add(new FocusSceneObject(FocusKeys.Van));

        // Fleets go on adding stops to the loading points while this initializer runs. They still
        // end up in the scene, because points.Root is added as the object itself.
        return new GameObject("Transport")
        {
            new NavArea(YardPlan.Walkable, [.. YardPlan.Obstacles(), .. YardPlan.Aprons()])
            {
                Berths = [.. YardPlan.Rooms.All.SelectMany(room => room.Berths)],
            },
            points.Root,
            RoomDoors.Build(),
            new GameObject("Chutes")
            {
                new ObjectContext(),
                new TransportTeleportServiceInstaller { TransportSystemConfig = System("Chutes") },
            },
            Porter.Build(System("Porter"), points),

            // The docks lie in the order of the rooms they serve, so that the forklifts' ways do not cross.
            Forklift("Rolls", docks[1], docks[1]),
            Forklift("Plastic", docks[2], parking[0], isOrange: true),
            Forklift("Paper", docks[3], parking[1]),
            Forklift("Ink", docks[4], parking[2], isOrange: true),
            Forklift("Grass", docks[0], docks[0]),
            Fleet("PressedRolls", () => WorkVehicles.Forklift(isOrange: true), Carriers.Forklift, points.Output("PressPallet"),
                (YardPlan.Rooms.Press.PalletStop, YardPlan.Rooms.Press.PalletStop)),
            vans,
        };

        TransportSystemConfig System(string name) => assets.Get<TransportSystemConfig>($"Configs/Transport/{name}");

        GameObject Forklift(string name, Spot dock, Spot idle, bool isOrange = false) =>
            Fleet(name, () => WorkVehicles.Forklift(isOrange), Carriers.Forklift, points.Output("RawStore"), (dock, idle));

        // The model comes as a function because each place needs a vehicle of its own. Vehicles
        // keep the order of the places, which is also the order the controller receives them in.
        GameObject Fleet(
            string name, Func<Vehicle> model, Handling handling, DestinationTrigger store, params (Spot Dock, Spot Idle)[] places)
        {
            var system = System(name);
            var vehicles = new List<GameObject>();
            foreach (var (dock, idle) in places)
            {
                var stop = points.AddStop($"{name} dock", dock);
                // A vehicle that idles at its dock uses one stop for both, as Rolls does with
                // docks[1] given twice. Plastic, with docks[2] and parking[0], gets a second stop
                // for parking.
                vehicles.Add(Carriers.Build(model(), handling, system, idle == dock ? stop : points.AddStop($"{name} parking", idle)));
                // Has to follow the building of the vehicle, whose MovementComponent is what ties
                // this dock to it in the store.
                store.AddDock(vehicles[^1].Get<MovementComponent>(), stop);
            }

            var controller = new TransportSystemControllerInstaller { TransportSystemConfig = system, Transports = vehicles };
            return new GameObject(name) { controller, vehicles };
        }
    }
}

using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Installers;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;

namespace Gildfen.Content.Transport;

/// <summary>Everything in the yard that moves goods, with the ground it drives on and the doors it passes.</summary>
internal static class TransportObjects
{
    /// <summary>The systems of the forklifts, in the order of their parking places.</summary>
    private static readonly string[] Forklifts = ["Rolls", "Plastic", "Paper", "Ink", "Grass", "PressedRolls"];

    public static GameObject Build(AssetLibrary assets, LoadingPoints points)
    {
        // The first van is asked first, so it is the one that fetches a new player's first bills.
        var vans = Fleet("Vans", YardPlan.Parking.Vans, WorkVehicles.Van, Carriers.Van);
        vans.Named("Van").Add(new FocusSceneObject(FocusKeys.Van));

        return new GameObject("Transport")
        {
            new NavArea(YardPlan.Walkable, YardPlan.Obstacles()),
            points.Root,
            RoomDoors.Build(),
            new GameObject("Chutes")
            {
                new ObjectContext(),
                new TransportTeleportServiceInstaller { TransportSystemConfig = System("Chutes") },
            },
            Porter.Build(System("Porter"), points),
            Forklifts.Select((name, i) =>
                Fleet(name, [YardPlan.Parking.Forklifts[i]], () => WorkVehicles.Forklift(isOrange: i % 2 == 1), Carriers.Forklift)),
            vans,
        };

        TransportSystemConfig System(string name) => assets.Get<TransportSystemConfig>($"Configs/Transport/{name}");

        GameObject Fleet(string name, IReadOnlyList<Spot> parking, Func<Vehicle> model, Handling handling)
        {
            var system = System(name);
            var stops = parking.Select(spot => points.AddStop($"{name} parking", spot));
            var vehicles = stops.Select(stop => Carriers.Build(model(), handling, system, stop)).ToList();
            var controller = new TransportSystemControllerInstaller { TransportSystemConfig = system, Transports = vehicles };
            return new GameObject(name) { controller, vehicles };
        }
    }
}

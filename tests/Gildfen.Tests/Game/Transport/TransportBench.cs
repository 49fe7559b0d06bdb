/*
 * Sets up the game's models and installs the transport systems into the same container, for tests
 * that look at orders and bookings. A test connects warehouses to give them loading points, runs
 * the engine through Test, and reads the outcome with Books. Disposing the bench disposes the
 * models.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Startup;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Warehouses;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Transport;

/// <summary>The game's models with their transport systems, but no carriers and no loading points until a test adds them.</summary>
public sealed class TransportBench : IDisposable
{
    public TransportBench(Action<PreparedSave>? prepare = null, Func<string, string, string>? edit = null)
    {
        Models = new GameModels(prepare, edit);
        Test.Container.BindInstance(Models.Resolve<AssetLibrary>().FindAll<GameModelsConfig>().Single().TransportSystemConfigs);
        Test.Container.Install<TransportSystemModelsInstaller>();
    }

    public GameModels Models { get; }
    public TestEngine Test => Models.Test;

    public TransportSystemContext System(string name) =>
        Models.Resolve<TransportSystemDictionary>().List.Single(each => each.TransportSystemModel.Config.AssetName == name);

    public DestinationTrigger Stop(float x) =>
        Test.Spawn(new GameObject("Stop") { BoxCollider.Standing(1, 1, 1, isTrigger: true), new DestinationTrigger() }.At(x, 0, 0))
            .Get<DestinationTrigger>();

    /// <summary>Gives the warehouses loading points, 10 m apart along x from 10 on.</summary>
    public void Connect(params string[] warehouses)
    {
        // Positions count from 0 in each call: two names stand at 10 and 20, and a later call
        // starts at 10 again. A warehouse gets separate input and output stops at the same spot.
        foreach (var (index, name) in warehouses.Index())
            Models.Store(name).SetTriggers(new Points(Stop(10 + 10 * index), Stop(10 + 10 * index)));
    }

    /// <summary>
    /// Tests compare this tuple by position, so the order stock, reserve, booking must stay.
    /// </summary>
    public (double Stock, double Reserve, double Booking) Books(string warehouse, string resourceKey)
    {
        var (group, goods) = (Models.Store(warehouse).WarehouseGroup, Models.Goods(resourceKey));
        return (group.Warehouse.GetValue(goods), group.ReserveWarehouse.GetValue(goods), group.BookingWarehouse.GetValue(goods));
    }

    public void Dispose() => Models.Dispose();

    private sealed record Points(DestinationTrigger Input, DestinationTrigger Output) : IWarehouseTriggers;
}

using Gildfen.Content.Yard;
using Gildfen.Game.Production;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Transport;

/// <summary>The carriers' worst case: a fully upgraded yard whose raw store never runs out and whose final warehouse never fills.</summary>
[Trait("Length", "Long")]
public sealed class FullYardTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly List<ProductionModel> _machines;
    private readonly List<WarehouseService> _warehouses;
    private readonly WarehouseService _raw;
    private readonly WarehouseService _final;

    /// <summary>What has come into the yard or been made, less what has been used up or sold.</summary>
    private readonly Dictionary<IResourceConfig, double> _balance = [];

    public FullYardTests()
    {
        // Without beds or deliveries, so that all raw goods come through the test's own hands.
        new PreparedSave(_player.Save).FullyUpgraded().Beds(0).Suppliers(orderSize: 0);
        _player.Start();
        _machines = [.. _player.Resolve<ProductionDictionary>().List.Select(each => each.ProductionModel)];
        _warehouses = [.. _player.Resolve<WarehouseDictionary>().List.Select(each => each.WarehouseService)];
        _raw = _player.Resolve<GlobalWarehouseService>().WarehouseService;
        _final = _player.Resolve<FinalWarehouseService>().WarehouseService;
        _machines.ForEach(machine => machine.ProcessorEvents.OnExitCycle += CountCycle);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void No_machine_waits_for_a_carrier()
    {
        const int Seconds = 600;
        var waits = _machines.ToDictionary(machine => machine.GetKey(), _ => 0.0);
        Play(90, () => { });
        Play(Seconds, () =>
            _machines.ForEach(each => waits[each.GetKey()] += each.Processor.InProcessing.Value ? 0 : Player.FrameSeconds));
        Assert.All(waits, wait => Assert.InRange(wait.Value, 0, Seconds / 100));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(10, 5)]
    public void No_vehicle_touches_a_wall_and_every_unit_is_accounted_for(int minutes, float timeScale)
    {
        _player.Engine.Time.TimeScale = timeScale;
        var walls = YardPlan.Obstacles().Select(obstacle => obstacle.Grown(0.45f)).ToList();
        var vehicles = _player.FindAll<MovementComponent>().ToList();
        Play(minutes * 60, () =>
        {
            foreach (var at in vehicles.Select(vehicle => vehicle.Transform.Position))
            {
                if (walls.Exists(wall => wall.Contains(new Vector2(at.X, at.Z))))
                    Assert.Fail($"A vehicle is in a wall at {at}.");
            }
        });

        // With all machines broken down, the carriers must finish what is under way.
        _machines.ForEach(machine => machine.DefectController.ForceCrushNextCycle());
        Play(150, () => { }, repairs: false);
        foreach (var (goods, balance) in _balance)
        {
            var holders = _warehouses.Select(each => each.WarehouseGroup)
                .Where(each => each.GetAllResourceConfigsInSlots().Contains(goods));
            Assert.Equal(balance, holders.Sum(each => each.Warehouse.GetValue(goods)));
            Assert.Equal(balance, holders.Sum(each => each.GetUsedSpace(goods)));
        }
    }

    private static void CheckBooks(WarehouseService warehouse)
    {
        var books = warehouse.WarehouseGroup;
        foreach (var goods in books.GetAllResourceConfigsInSlots())
        {
            if (books.Warehouse.GetValue(goods) < 0 || books.ReserveWarehouse.GetValue(goods) < 0
                || books.BookingWarehouse.GetValue(goods) < 0)
                Assert.Fail($"{warehouse.Key} is below 0 for {goods.GetKey()}.");
        }
    }

    private void Play(double gameSeconds, Action eachFrame, bool repairs = true)
    {
        for (var end = _player.Engine.Time.GameTime + gameSeconds; _player.Engine.Time.GameTime < end; _player.Step())
        {
            KeepStock(_raw, 50);
            KeepStock(_final, 0);
            foreach (var machine in _machines.Where(each => repairs && each.DefectController.IsDefected))
                machine.DefectController.SetDefected(false);
            _warehouses.ForEach(CheckBooks);
            eachFrame();
        }
    }

    private void KeepStock(WarehouseService warehouse, double level)
    {
        foreach (var goods in warehouse.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            var change = level - warehouse.WarehouseGroup.Warehouse.GetValue(goods);
            if (change > 0)
                warehouse.AddToWarehouse(goods, change);
            else if (change < 0)
                warehouse.SubtractFromWarehouse(goods, -change);
            Count(goods, change);
        }
    }

    private void CountCycle(Recipe recipe)
    {
        Count(recipe.To, 1);
        Count(recipe.From, -recipe.NumFromResource);
        if (recipe.HasConsumable)
            Count(recipe.Consumable.Config, -recipe.Consumable.Value);
    }

    private void Count(IResourceConfig goods, double amount) => _balance[goods] = _balance.GetValueOrDefault(goods) + amount;
}

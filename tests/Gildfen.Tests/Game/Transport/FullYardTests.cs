/*
 * Runs the whole yard under heavy load and checks it in each frame. The constructor prepares the
 * save, starts the player and only then collects machines and vehicles and creates the ledger and
 * the watch, which need the started game. The tests hand Play a duration and an action; Play
 * clears ads and breakdowns, makes the checks, runs the action and steps the engine. Goods that a
 * test takes out must be reported to the ledger with CountSale, or its next check finds them
 * missing.
 */
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Seams;
using Gildfen.Game.Economy;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Transport;

/// <summary>A fully upgraded yard. In every frame no vehicle is in a wall, every unit is accounted for and nothing stands idle.</summary>
[Trait("Length", "Long")]
public sealed class FullYardTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly List<ProductionModel> _machines;
    private readonly List<MovementComponent> _vehicles;
    /// <summary>
    /// Vehicles are tested by their centre point, so the obstacles are grown by 0.45 to allow for
    /// the body around it.
    /// </summary>
    private readonly List<Rect> _walls = [.. YardPlan.Obstacles().Select(obstacle => obstacle.Grown(0.45f))];
    private readonly YardLedger _ledger;
    private readonly StandstillWatch _watch;

    public FullYardTests()
    {
        new PreparedSave(_player.Save).FullyUpgraded().FullLawn().Cash(1e6).Stock(PreparedSave.RawStore, ResourceIDs.Grass_Bricks, 100);
        _player.Start();
        _machines = [.. _player.Resolve<ProductionDictionary>().List.Select(each => each.ProductionModel)];
        _vehicles = [.. _player.FindAll<MovementComponent>()];
        _ledger = new YardLedger(_player);
        _watch = new StandstillWatch(_player);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Half_an_hour_of_orders_loses_nothing_though_the_shelves_fill_up()
    {
        var resources = _player.Resolve<ResourceConfigsDictProvider>();
        var shelves = _player.Resolve<FinalWarehouseService>().WarehouseService.WarehouseGroup;
        var (sales, wereFull) = (0, false);
        // Reports the goods as the order leaves its slot, so that the ledger does not take them
        // for lost.
        _player.OrderSlot.OnRemove += order =>
        {
            var goods = order.OrderData.TransportationsData;
            _ledger.CountSale(resources[goods.Key], goods.TargetValue);
            sales++;
        };

        Play(30 * 60, () =>
        {
            // Remembers a single full moment. Without one the test would not have shown that full
            // shelves lose nothing.
            wereFull |= shelves.GetAllEmptySpace(resources[ResourceIDs.Fake_Benjis]) == 0;
            if (_player.HasOrderWaiting)
                _player.TakeOrder();
        });
        Assert.Equal((14, true), (sales, wereFull));
        ExpectTheCarriersToFinish();
    }

    [Fact]
    public void No_machine_waits_for_a_carrier_while_the_raw_store_never_runs_out_and_the_shelves_never_fill()
    {
        const int Seconds = 600;
        var waits = _machines.ToDictionary(machine => machine.GetKey(), _ => 0.0);
        var supply = EndlessSupplyAndDemand();
        // The first 90 seconds get production going and are not counted.
        Play(90, supply);
        // The combined delegate refills the stores first and then adds one frame's time to each
        // machine that is not processing. Over 600 seconds a machine may stand still for 600 / 100
        // = 6.
        Play(Seconds, supply + (() =>
            _machines.ForEach(each => waits[each.GetKey()] += each.Processor.InProcessing.Value ? 0 : Player.FrameSeconds)));
        Assert.All(waits, wait => Assert.InRange(wait.Value, 0, Seconds / 100));
    }

    [Fact]
    public void Vehicles_do_not_drive_through_each_other()
    {
        var (bodies, overlaps) = (_vehicles.ConvertAll(vehicle => vehicle.Transform), 0);
        // Counts vehicles, not pairs: two that are closer than 1 add 2 in each frame. The limit of
        // 60 is thus used up by one pair in 30 frames.
        Play(300, EndlessSupplyAndDemand() + (() =>
            overlaps += bodies.Count(one => bodies.Exists(other => one != other && Vector3.Distance(one.Position, other.Position) < 1))));

        // A squeeze is allowed now and then: it is how a jam ends.
        Assert.InRange(overlaps, 0, 60);
    }

    [Fact]
    public void Starting_on_the_save_of_a_frame_of_busy_traffic_puts_what_was_on_its_way_into_the_stores()
    {
        var cargoes = _player.FindAll<TransportResourceViewComponent>().ToList();
        var supply = EndlessSupplyAndDemand();
        using var restarted = new GameModels();
        Play(60, supply);
        var loaded = 0;
        for (var check = 0; check < 30; check++)
        {
            // The uneven step of 0.7 seconds spreads the 30 checks over different moments of the
            // traffic.
            Play(0.7, supply);
            loaded += cargoes.Count(cargo => cargo.Items.Any(item => item.ActiveSelf));
            restarted.Restart(from: (MemoryPreferences)_player.Save);
            // Goods can lie in more than one store, so the amounts are added up by key. Rounding
            // to 6 places hides the differences that come from adding fractions in another order.
            var stock = restarted.Resolve<WarehouseDictionary>().List
                .Select(each => each.WarehouseService.WarehouseGroup.Warehouse)
                .SelectMany(store => store.ResourceConfigsSlots, (store, goods) => (Key: goods.GetKey(), Amount: store.GetValue(goods)))
                .GroupBy(slot => slot.Key)
                .ToDictionary(slots => slots.Key, slots => Math.Round(slots.Sum(slot => slot.Amount), 6));
            Assert.Equal(_ledger.Holdings().ToDictionary(held => held.Key, held => Math.Round(held.Value, 6)), stock);
        }

        // At least 60 loaded vehicles over 30 checks, two for each on average, prove that the
        // saves were taken with goods on the way.
        Assert.InRange(loaded, 60, int.MaxValue);
    }

    [Fact]
    public void The_busiest_traffic_also_works_at_five_times_the_speed()
    {
        // Play measures its length in game time, so the higher speed does not shorten what the
        // yard goes through.
        _player.Engine.Time.TimeScale = 5;
        Play(10 * 60, EndlessSupplyAndDemand());
        ExpectTheCarriersToFinish();
    }

    private void ExpectTheCarriersToFinish()
    {
        // Breaking the machines at their next cycle ends production, and repairs are off so that
        // Play does not mend them. The 150 seconds then let the carriers clear what is left, after
        // which nothing may be under way.
        _machines.ForEach(machine => machine.DefectController.ForceCrushNextCycle());
        Play(150, () => { }, repairs: false);
        _ledger.CheckNothingIsUnderWay();
    }

    private void Play(double gameSeconds, Action eachFrame, bool repairs = true)
    {
        var breakable = _machines.ConvertAll(machine => machine.DefectController);
        breakable.Add(_player.Resolve<PlantationContext>().Model.DefectController);
        // The body runs before each step, so the state at the start is checked as well.
        for (var end = _player.Engine.Time.GameTime + gameSeconds; _player.Engine.Time.GameTime < end; _player.Step())
        {
            if (_player.IsAdShowing)
                _player.WatchAd();
            foreach (var broken in breakable.Where(each => repairs && each.IsDefected))
                broken.SetDefected(false);
            foreach (var at in _vehicles.Select(vehicle => vehicle.Transform.Position))
            {
                // Walls are flat rectangles on the ground, so height is dropped and Z serves as
                // the second axis.
                if (_walls.Exists(wall => wall.Contains(new Vector2(at.X, at.Z))))
                    Assert.Fail($"A vehicle is in a wall at {at}.");
            }

            // Checks come before the action, so what the action changes is first judged after the
            // next step.
            _ledger.Check();
            _watch.Check();
            eachFrame();
        }
    }

    /// <summary>The carriers' worst case, to be run in every frame.</summary>
    private Action EndlessSupplyAndDemand()
    {
        var (raw, final) =
            (_player.Resolve<GlobalWarehouseService>().WarehouseService, _player.Resolve<FinalWarehouseService>().WarehouseService);
        return () =>
        {
            foreach (var goods in raw.WarehouseGroup.GetAllResourceConfigsInSlots())
            {
                // Fills up to 50 and no further: a stock of 44.5 gets 5.5, while one of 50 or more
                // fails the pattern and is left alone.
                if (50 - raw.WarehouseGroup.Warehouse.GetValue(goods) is > 0 and var missing)
                    raw.AddToWarehouse(goods, missing);
            }

            foreach (var goods in final.WarehouseGroup.GetAllResourceConfigsInSlots())
            {
                if (final.WarehouseGroup.Warehouse.GetValue(goods) is not (> 0 and var stock))
                    continue;
                // Both calls belong together: the ledger has to hear of the very amount that
                // leaves the shelf.
                final.SubtractFromWarehouse(goods, stock);
                _ledger.CountSale(goods, stock);
            }
        };
    }
}

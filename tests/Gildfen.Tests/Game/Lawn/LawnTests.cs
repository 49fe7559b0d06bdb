using Gildfen.Content.Yard;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Seams;
using Gildfen.Game.Economy;
using Gildfen.Game.Lawn;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Lawn.World;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Entities;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Lawn;

public sealed class LawnTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    private PreparedSave Save => new(_player.Save);

    private IResourceConfig Bricks => _player.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Grass_Bricks];

    private WarehousesGroup Store => _player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup;

    private EcsFilter<GathererComponent> Mowers => _player.Find<EcsStartup>().World.Filter<GathererComponent>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_new_game_gets_its_first_field_free_and_the_buttons_follow_the_cash()
    {
        _player.Start();
        var window = _player.Find<FieldsWindow>();
        var (hire, fields) = (window.LawnmowerLayout.HireButton, window.BushesLayout);
        Assert.Equal(16, _player.Cash);
        Assert.Equal(("16", "/16", "6K"), (fields.BushesCounter.Text, fields.BushesOpened.Text, fields.UpgradeButton.TextCost.Text));
        Assert.All(_player.Find<EcsStartup>().ClosedFields, marker => Assert.True(marker.ActiveSelf));

        Earn(1983);
        hire.TryInvoke();
        Assert.Equal((false, 0), (hire.GetInteractable(), Mowers.Count));
        Earn(1);
        Assert.Equal((true, false), (hire.GetInteractable(), fields.UpgradeButton.GetInteractable()));
        hire.TryInvoke();
        Assert.Equal((0, 1, "1/4"), (_player.Cash, Mowers.Count, window.LawnmowerLayout.CurrentQuantity.Text));

        Earn(6000);
        fields.UpgradeButton.TryInvoke();
        Assert.Equal([false, true], _player.Find<EcsStartup>().ClosedFields.Select(marker => marker.ActiveSelf));

        void Earn(double cash) => _player.Resolve<PlayerResourcesContext>()
            .Add(new Toll(_player.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Real_Cash], cash), null);
    }

    [Fact]
    public void A_mower_cuts_its_whole_row_and_no_other_then_turns_into_the_next_while_the_first_grows_back()
    {
        Save.Lawn(mowers: 1);
        _player.Start();
        var (mowers, rows) = (Mowers, _player.FindAll<BushGroupView>().ToList());
        var first = mowers[0].MoveData;
        Assert.Equal(new MoveData(Inversed: false, rows[10]), first);

        _player.WaitUntil(() => mowers[0].State == GathererState.Gathering, within: 2);
        Assert.Equal(1, mowers[0].Mover.Agent.Speed);
        _player.WaitUntil(() => mowers[0].DistanceTo(first.EndPos) < 1.1f, within: 10);
        Assert.All(
            rows, row => Assert.All(row.Plants.SelectMany(plant => plant.Leafs), leaf => Assert.Equal(row != first.View, leaf.ActiveSelf)));

        _player.WaitUntil(() => mowers[0].MoveData != first, within: 1);
        var mownAt = _player.PlayedSeconds;
        Assert.Equal(new MoveData(Inversed: true, rows[11]), mowers[0].MoveData);
        var bushes = _player.Find<EcsStartup>().World.Filter<BushComponent>();
        _player.WaitUntil(() => bushes[10].Grown, within: 61);
        Assert.Equal(60, _player.PlayedSeconds - mownAt, tolerance: 0.2);
    }

    [Fact]
    public void Four_mowers_fill_the_store_exactly_with_bricks_that_land_on_the_lawn_and_then_go_home()
    {
        Save.FullLawn().Shelf(PreparedSave.RawStore, ResourceIDs.Grass_Bricks, 4);
        _player.Start();
        var (store, mowers, flying) = (Store, Mowers, _player.Find<EcsStartup>().World.Filter<BrickComponent>());
        var yard = YardPlan.Lawn.Plot.Grown(0.3f);

        while (store.Warehouse.GetValue(Bricks) < 65 && _player.PlayedSeconds < 150)
        {
            _player.Step(5);
            foreach (var i in flying)
                Assert.True(yard.Contains(new Vector2(flying[i].View.Transform.Position.X, flying[i].View.Transform.Position.Z)));
        }

        _player.Wait(20);
        Assert.Equal((65, 65, 0), (store.GetCapacity(Bricks), store.GetUsedSpace(Bricks), flying.Count));
        Assert.Equal(65, _player.Resolve<IAchievementsChannel>().GetValue("collected_bushes"));
        Assert.InRange(_player.FindAll<ThrownBody>().Count(), 5, 12);
        foreach (var i in mowers)
            Assert.True(mowers[i].DistanceTo(YardPlan.Lawn.MowerPlaces[i].Position) < 0.1f);
    }

    [Fact]
    public void A_brick_left_lying_is_in_the_store_at_the_next_start_and_fills_the_place_it_had_booked()
    {
        Save.Lawn(mowers: 1).Stock(PreparedSave.RawStore, ResourceIDs.Grass_Bricks, 19);
        _player.Start();
        var (store, mowers) = (Store, Mowers);
        _player.WaitUntil(() => store.BookingWarehouse.GetValue(Bricks) == 1, within: 15);
        _player.Wait(1);
        Assert.Equal(GathererState.Idle, mowers[0].State);

        _player.Restart();

        Assert.Equal((20.0, 20.0), (Store.Warehouse.GetValue(Bricks), Store.GetUsedSpace(Bricks)));
        _player.Wait(1);
        Assert.Equal(GathererState.Idle, Mowers[0].State);
    }

    [Fact]
    public void A_restart_after_any_frame_finds_every_brick_of_a_mown_row_in_the_store_once()
    {
        Save.Lawn(mowers: 2).Stock(PreparedSave.RawStore, ResourceIDs.Grass_Bricks, 3);
        _player.Start();
        var (store, flying, save) = (Store, _player.Find<EcsStartup>().World.Filter<BrickComponent>(), (MemoryPreferences)_player.Save);
        var saves = new List<(MemoryPreferences Save, double Bricks)>();
        var books = (-1.0, -1.0);
        _player.WaitUntil(() =>
        {
            var now = (store.Warehouse.GetValue(Bricks), store.BookingWarehouse.GetValue(Bricks));
            if (now != books)
                saves.Add((GameModels.Copy(save), now.Item1 + flying.Count));
            books = now;
            return now.Item1 >= 8;
        }, within: 90);

        Assert.InRange(saves.Count, 8, 30);
        using var models = new GameModels();
        foreach (var (copy, bricks) in saves)
        {
            models.Restart(from: copy);
            var (group, grass) = (models.Store(PreparedSave.RawStore).WarehouseGroup, models.Goods(ResourceIDs.Grass_Bricks));
            Assert.Equal(
                (bricks, 0.0, 0.0),
                (group.Warehouse.GetValue(grass), group.BookingWarehouse.GetValue(grass), group.OnBoardWarehouse.GetValue(grass)));
        }
    }

    [Fact]
    public void A_restart_pays_nothing_for_rows_that_stood_grown()
    {
        Save.Lawn(fields: 2);
        _player.Start();
        var cash = _player.Cash;
        for (var launch = 0; launch < 3; launch++)
        {
            _player.Restart();
            Assert.Equal((cash, "32"), (_player.Cash, _player.Find<FieldsWindow>().BushesLayout.BushesCounter.Text));
        }
    }

    /// <summary>A clock set back while the game was closed lets the row grow again from the restart, and no longer.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(-3600)]
    public void A_row_mown_before_a_restart_grows_on_by_the_game_clock(int secondsAway)
    {
        Save.Lawn(mowers: 1);
        _player.Start();
        var bushes = _player.Find<EcsStartup>().World.Filter<BushComponent>();
        _player.WaitUntil(() => Mown().Count() == 1, within: 20);
        var (row, mownAt) = (Mown().Single(), _player.PlayedSeconds);
        _player.Wait(5);
        var quitAt = _player.PlayedSeconds;
        _player.Restart(TimeSpan.FromSeconds(secondsAway));

        bushes = _player.Find<EcsStartup>().World.Filter<BushComponent>();
        Assert.False(bushes[row].Grown);
        var growth = _player.Resolve<FieldsModel>().GrowTime;
        _player.WaitUntil(() => bushes[row].Grown, within: 70);
        if (secondsAway > 0)
            Assert.Equal(growth - secondsAway, _player.PlayedSeconds - mownAt, tolerance: 0.5);
        else
            Assert.InRange(_player.PlayedSeconds - quitAt, growth, growth + 2);

        IEnumerable<int> Mown() => Enumerable.Range(0, bushes.Count).Where(i => !bushes[i].Grown);
    }

    [Fact]
    public void The_systems_allocate_nothing_while_mowers_work_or_wait()
    {
        Save.Lawn(mowers: 4, fields: 3).Stock(PreparedSave.RawStore, ResourceIDs.Grass_Bricks, 18);
        _player.Start();
        _player.Wait(3);

        Assert.Equal(0, Allocation.Of(_player.Find<EcsStartup>().Update));
    }
}

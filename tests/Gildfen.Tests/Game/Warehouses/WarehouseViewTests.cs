using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Warehouses.Views;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Warehouses;

public sealed class WarehouseViewTests
{
    private const string Rolls = ResourceIDs.Paper_Rolls;
    private const string Raw = PreparedSave.RawStore;

    [Fact]
    public void A_pile_shows_whole_units_until_they_are_carried_off_and_appears_with_its_machine()
    {
        using var game = new GameModels(save => save.Stock("Print1", Rolls, 7.9));
        var (store, rolls) = (game.Store("Print1"), game.Goods(Rolls));
        var view = new WarehouseView { Items = Objects(12), Input = new DestinationTrigger(), Output = new DestinationTrigger() };
        var machine = game.Machine("Print1");
        Place(game, view, new WarehouseViewInstaller { Config = store.Config, ConfigProduction = machine.Config, WarehouseView = view });
        Assert.Same(view, store.Trigger);
        Assert.Equal((7, false), (CountShown(view.Items), view.GameObject.ActiveSelf));

        store.MoveToReserve(rolls, 3);
        Assert.Equal(7, CountShown(view.Items));
        store.SubstractFromReserve(rolls, 3);
        Assert.Equal(4, CountShown(view.Items));

        machine.BuyProduction();
        Assert.True(view.GameObject.ActiveSelf);
    }

    // Four shelves of four steps; "-" is a shelf that is not built. The last level is 20, and a level holds 5 + 15 x level.
    [Theory]
    [InlineData(1, 0, "0---")]
    [InlineData(1, 1, "1---")]
    [InlineData(5, 80, "4---")]
    [InlineData(6, 0, "00--")]
    [InlineData(9, 105, "42--")]
    [InlineData(9, 500, "44--")]
    [InlineData(20, 305, "4444")]
    public void Shelves_open_with_the_level_and_fill_one_after_another(int level, double stock, string expected)
    {
        using var game = new GameModels(save => save.Shelf(Raw, Rolls, level).Stock(Raw, Rolls, stock));
        Assert.Equal(expected, Describe(PlaceShelves(game, Rolls)));
    }

    [Fact]
    public void Shelves_follow_upgrades_and_stock_and_count_booked_space_from_the_next_change_on()
    {
        using var game = new GameModels(save => save.Shelf(Raw, Rolls, 5));
        var (store, rolls, row) = (game.Store(Raw), game.Goods(Rolls), PlaceShelves(game, Rolls));

        store.ReserveSpaceForDelivery(rolls, 20);
        Assert.Equal("0---", Describe(row));
        store.AddToWarehouse(rolls, 20);
        Assert.Equal("2---", Describe(row));

        store.AttributesList[3].Upgrade();
        Assert.Equal("40--", Describe(row));
    }

    [Fact]
    public void An_object_that_does_not_fit_its_warehouse_stops_the_installation_and_says_why()
    {
        using var game = new GameModels();
        var stranger = new WarehouseConfigSO { Config = new WarehouseConfig("nowhere", []) };

        Assert.Throws<KeyNotFoundException>(() => Place(game, Combined(stranger)));
        Assert.Contains(game.Test.Log.Lines, line => line.StartsWith("Don't found warehouse: ", StringComparison.Ordinal)
            && line.EndsWith("/Warehouse", StringComparison.Ordinal));
        var noUpgrades = Assert.Throws<InvalidOperationException>(() => Place(game, Combined(game.Store("Print1").Config)));
        Assert.Equal("Num slots  != num slot upgrades", noUpgrades.Message);
        Assert.Contains("NotFound Resource in ", Assert.ThrowsAny<Exception>(() => PlaceShelves(game, ResourceIDs.Document)).ToString());
    }

    private static GameObject[] Objects(int count) => [.. Enumerable.Range(0, count).Select(_ => new GameObject("Item"))];

    private static int CountShown(IEnumerable<GameObject> items) => items.Count(item => item.ActiveSelf);

    private static string Describe(WarehouseShelvingView row) => string.Concat(row.Shelving.Select(shelf =>
        (shelf.Shelving.ActiveSelf, shelf.LockShelving.ActiveSelf, CountShown(shelf.Levels)) switch
        {
            (true, false, var filled) => (char)('0' + filled),
            (false, true, 0) => '-',
            _ => '?',
        }));

    private static WarehouseCombinedViewInstaller Combined(WarehouseConfigSO config) => new()
    {
        Config = config,
        Triggers = new WarehouseDeliveryTriggers { Input = new DestinationTrigger(), Output = new DestinationTrigger() },
    };

    private static void Place(GameModels game, params Component[] components) =>
        game.Test.Container.Instantiate(new GameObject("Warehouse") { new ObjectContext() }.With(components));

    private static WarehouseShelvingView PlaceShelves(GameModels game, string resource)
    {
        var shelves = Objects(4).Select(open => new WarehouseElementView { Levels = Objects(4), Shelving = open, LockShelving = new("") });
        var row = new WarehouseShelvingView { Shelving = [.. shelves] };
        var installer = new WarehouseShelvingInstaller { ResourceConfig = (ResourceConfig)game.Goods(resource) };
        game.Test.Container.Instantiate(new GameObject("Store")
        {
            new ObjectContext(),
            Combined(game.Store(Raw).Config),
            new GameObject("Row") { new ObjectContext(), row, installer },
        });
        return row;
    }
}

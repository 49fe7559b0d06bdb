/*
 * Runs the transport systems on a TransportBench, without carriers, so goods that are ordered stay
 * reserved at the source and booked at the target, where the tests can count them. The tests cover
 * stored levels, the choice of source and target, the pace of sending and the undoing of a
 * delivery. The last one loads content with one field altered and expects the load to be refused.
 */
using Gildfen.Content;
using Gildfen.Engine.Assets;
using Gildfen.Game.Transport.Generation;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Upgrades;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Transport;

public sealed class TransportSystemTests
{
    private const string Rolls = "resources/paper_rolls";
    private const string Bills = "resources/fake_benjis";
    private const string Raw = PreparedSave.RawStore;
    private const string Final = PreparedSave.FinalWarehouse;

    /// <summary>
    /// A stored 0 is below the start level and is read as 2, while a stored 9 stays 9 although the
    /// maximum is 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(9, 9, 8)]
    public void A_stored_level_is_raised_to_the_start_level_but_not_capped_and_a_change_is_stored(int stored, int level, int capacity)
    {
        const string Key = "transport_system_rolls";
        using var bench = new TransportBench(
            save => save.Edit<TransportSystemData>(Key, record => record.Level = stored),
            GameModels.Edit("Transport/Rolls", ("startLevel", "2"), ("maxLevel", "4"), ("capacityProgression.startValue", "1"),
                ("capacityProgression.xArgument", "0.85")));
        var model = bench.System("Rolls").TransportSystemModel;
        Assert.Equal((level, capacity), (model.Level, model.Capacity));

        model.SetQuantityLevel(3);
        // The record is written with the raised level, not the one it was loaded with: a stored 0
        // comes back as 2.
        Assert.Equal($$"""{"Level":{{level}},"QuantityLevel":3}""", bench.Models.Save.GetString(Key));
    }

    [Fact]
    public void Carriers_beyond_their_track_are_read_as_its_last_and_a_level_of_billions_as_the_highest()
    {
        using var bench = new TransportBench(save => save.Edit<TransportSystemData>(
            "transport_system_rolls", record => (record.Level, record.QuantityLevel) = (int.MaxValue, int.MaxValue)));
        var model = bench.System("Rolls").TransportSystemModel;
        Assert.Equal((UpgradeSlotData.HighestLevel, model.MaxQuantityLevel), (model.Level, model.QuantityLevel));
    }

    [Fact]
    public void Routes_wait_for_their_machine_and_loading_points_and_then_serve_the_emptier_target()
    {
        // Print1 is bought but has no loading point yet, and Print2 gets its loading points but is
        // not bought, so neither may receive an order in the first second.
        using var bench = new TransportBench(save => save.Machine("Print1").Feed("Print1", 4).Stock(Raw, Rolls, 6.5));
        var orders = bench.System("Rolls").TransferOrderContainer;
        var held = bench.Books("Print1", Rolls).Stock;
        bench.Connect(Raw, "Print2");
        bench.Test.Run(1);
        Assert.Equal(0, orders.Count);

        bench.Connect("Print1");
        bench.Models.Machine("Print2").BuyProduction();
        // Print2 starts empty and catches up first, with bookings counting as if they had arrived.
        // If Print1 holds 4, the first four orders go to Print2, and the fifth goes to Print1
        // because the two are then level.
        bench.Test.RunUntil(() => orders.Count == held);
        Assert.Equal(held, bench.Books("Print2", Rolls).Booking);
        bench.Test.RunUntil(() => orders.Count == held + 1);
        Assert.Equal(1, bench.Books("Print1", Rolls).Booking);

        bench.Test.Run(2);
        // Only whole units are sent: 6.5 rolls give six orders and leave 0.5 in stock.
        Assert.Equal((6, (0.5, 6, 0)), (orders.Count, bench.Books(Raw, Rolls)));
    }

    [Fact]
    public void Pressed_rolls_get_a_printers_last_free_places_before_the_beds_rolls_do()
    {
        using var bench = new TransportBench(save => save.Machine("Print1").Stock(Raw, Rolls, 9).Stock("PressPallet", Rolls, 9));
        var printer = bench.Models.Store("Print1");
        var rolls = bench.Models.Goods(Rolls);
        // Reserves all but one of the printer's free places, so the two sources compete for a
        // single roll. The pallet's books then change from 9 in stock to 8 and 1 reserved, and the
        // raw store's stay as they were.
        printer.ReserveSpaceForDelivery(rolls, printer.WarehouseGroup.GetAllEmptySpace(rolls) - 1);
        bench.Connect(Raw, "PressPallet", "Print1");
        bench.Test.Run(2);
        Assert.Equal(((8, 1, 0), (9, 0, 0)), (bench.Books("PressPallet", Rolls), bench.Books(Raw, Rolls)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1, "Cut2")]
    [InlineData(2, "Cut1", "Cut2")]
    public void A_pallet_sends_one_unit_a_second_for_each_machine_bought(int rate, params string[] machines)
    {
        using var bench = new TransportBench(save => Array.ForEach(machines, each => save.Machine(each)));
        bench.Models.Store("CutPallet").AddToWarehouse(Bills, 30);
        bench.Connect("CutPallet", Final);
        // Stopping at 3.5 s keeps the count half a second away from the next unit. Two machines
        // give 2 × 3 = 6 units, which show as bookings because no carrier brings them in.
        bench.Test.Run(3.5);
        Assert.Equal((0, 0, 3 * rate), bench.Books(Final, Bills));
    }

    [Fact]
    public void Breaking_a_delivery_puts_the_final_warehouses_reserve_back()
    {
        using var bench = new TransportBench(save => save.Stock(Final, Bills, 5));
        var delivery = (DeliveryTransportService)bench.Models.Resolve<IExecutorContext>();
        // The order moves one unit from stock to reserve, so 5 turns into 4 and 1. Break has to
        // return that unit to stock, or it would be lost to both.
        delivery.AddOrder(bench.Models.Goods(Bills));
        Assert.Equal((4, 1, 0), bench.Books(Final, Bills));
        delivery.Break();
        Assert.Equal((5, 0, 0), bench.Books(Final, Bills));
    }

    /// <summary>
    /// Each row alters one field of one transport file. The value is raw JSON, so text needs its
    /// own quotes inside the string.
    /// </summary>
    [Theory]
    [InlineData("Chutes", "transporSystemNodes.0.transportNodes.0.priority", "2", "routes of priority 2 differ")]
    [InlineData("Vans", "transporSystemNodes.1.transportNodes", "[]", "must hold exactly one route")]
    [InlineData("Vans", "transporSystemNodes.1.transportNodes.0.dependencyProduction", "\"Configs/Productions/Cut1\"", "lack a route for")]
    [InlineData("Vans", "key", "\"vans\"", "lack \"transport_system_finalwarehouse\"")]
    [InlineData("Ink", "transporSystemNodes", "[]", "no route for resources/printer_ink to")]
    [InlineData("Ink", "transporSystemNodes.0.transportNodes.0.to", "\"Configs/Warehouses/Cut1\"", "lacks a slot")]
    [InlineData("Porter", "capacityProgression.startValue", "0.9", "capacityProgression: falls below 1")]
    public void Wiring_that_would_strand_goods_stops_the_start(string file, string field, string json, string finding)
    {
        var edit = GameModels.Edit($"Transport/{file}", (field, json));
        Assert.Contains(finding, Assert.Throws<ConfigException>(() => GameContent.Load(edit)).Message);
    }
}

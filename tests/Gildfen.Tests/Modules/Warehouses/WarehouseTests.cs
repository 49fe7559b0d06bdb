/*
 * Checks how a warehouse takes and gives goods through Can, Try and Do, and how its slots are
 * stored. Build makes a warehouse named "shed" in a given test engine, and its record lies in that
 * engine's preferences under "/shed". An engine that is handed the same preferences therefore
 * finds the slots an earlier build stored. Storage must be installed in an engine before anything
 * is built in it.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Tests.Modules.Warehouses;

public sealed class WarehouseTests : IDisposable
{
    private static readonly ResourceConfig Nuts = Goods("nuts"), Bolts = Goods("bolts"), Nails = Goods("nails");

    private readonly TestEngine _test = new();

    public WarehouseTests() => _test.InstallStorage();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Try_applies_what_fits_exactly_and_a_refusal_leaves_no_trace()
    {
        var shed = Build(_test, (Nuts, 10));
        var heard = new List<double>();
        shed.GetSlotTrackable(Nuts).OnValueChange += heard.Add;

        Assert.True(shed.Can.Add(Nuts, 10));
        // A thousandth too much is refused, so the limit has no tolerance, while exactly 10 fits.
        Assert.False(shed.Try.Add(Nuts, 10.001));
        Assert.True(shed.Try.Add(Nuts, 10));
        Assert.True(shed[Nuts].SlotData.Full);
        Assert.False(shed.Try.Substract(Nuts, 11));
        Assert.True(shed.Try.Substract(Nuts, 10));

        // Listeners get the new value and not the amount moved, and the two refused calls raised
        // nothing.
        Assert.Equal([10, 0], heard);
        Assert.Equal("bolts", Assert.Throws<KeyNotFoundException>(() => shed.Try.Add(Bolts, 1)).Message);
    }

    [Fact]
    public void Do_tests_nothing_and_a_smaller_capacity_keeps_the_value()
    {
        var shed = Build(_test, (Nuts, 10), (Bolts, 10));
        shed.Do.Add(Nuts, 12);
        shed.Do.SetCapacity(Nuts, 5);
        shed.Do.Substract(Bolts, 1);

        // Capacity 5 less the 12 held leaves -7 of empty space, and taking 1 from an empty slot
        // gives -1: Do lets values pass both ends of the range.
        Assert.Equal((12, -7, -1), (shed[Nuts].SlotData.Value, shed[Nuts].SlotData.EmptySpace, shed[Bolts].SlotData.Value));
    }

    [Fact]
    public void Adding_many_stops_at_the_first_refusal_and_undoes_nothing()
    {
        var shed = Build(_test, (Nuts, 10), (Bolts, 1), (Nails, 10));

        // Nuts go in, 2 bolts exceed the capacity of 1, and nails are not reached although they
        // would fit.
        Assert.False(shed.Try.AddMany(new Dictionary<IResourceConfig, double> { [Nuts] = 2, [Bolts] = 2, [Nails] = 2 }));
        Assert.Equal([2, 0, 0], shed.GetAllResourceConfigsInSlots().Select(each => shed[each].SlotData.Value));
    }

    [Fact]
    public void Stored_slots_outlast_a_changed_configuration_and_new_ones_are_appended()
    {
        Build(_test, (Nuts, 10), (Bolts, 4)).Do.Add(Nuts, 3);
        using var next = new TestEngine(preferences: _test.Preferences);
        next.InstallStorage();

        // The warehouse shows the configured goods in the configured order. Bolts are no longer
        // listed there but stay in the record, nuts keep their stored capacity of 10 instead of
        // 99, and nails are appended last.
        Assert.Equal([Nails, Nuts], Build(next, (Nails, 7), (Nuts, 99)).GetAllResourceConfigsInSlots());
        Assert.Equal(
            """{"Slots":[{"warehouseItemDataData":{"Value":3,"Id":"nuts"},"_capacity":10},"""
            + """{"warehouseItemDataData":{"Value":0,"Id":"bolts"},"_capacity":4},"""
            + """{"warehouseItemDataData":{"Value":0,"Id":"nails"},"_capacity":7}]}""",
            next.Preferences.GetString("/shed"));
    }

    [Fact]
    public void A_resource_listed_twice_fails_the_build()
    {
        // The exception names just the record; which key was doubled can be read in the log alone.
        Assert.Equal("Error in /shed", Assert.Throws<InvalidOperationException>(() => Build(_test, (Nuts, 1), (Nuts, 2))).Message);
        Assert.Contains(_test.Log.Lines, line => line.Contains("Key nuts already exist"));
    }

    private static ResourceConfig Goods(string key) => new() { Key = key, ResourceName = key, Sprite = new Sprite(key, () => "") };

    private static Warehouse Build(TestEngine test, params (ResourceConfig Goods, double Capacity)[] slots) => new(
        test.Container.Resolve<ICreator>(),
        new WarehouseConfig("shed", [.. slots.Select(slot => new SlotConfig { ResourceConfig = slot.Goods, Capacity = slot.Capacity })]));
}

/*
 * Prepares a save, overwrites one number in its stored JSON text, restarts the game and checks
 * what it then reads, logs and stores. Value turns the name of a kind into a StoredValue, whose
 * functions find the record and the number in it, read it from the game, give its upper bound and
 * read a neighbour that must survive. They take the game as an argument because keys and limits
 * come from its configuration. Damage makes the edit, which the game takes in at the following
 * Restart. Numbers out of range are expected to be corrected in place, while non-finite ones cost
 * the whole record.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Gildfen.Game.Economy;
using Gildfen.Game.Lawn;
using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game;

/// <summary>Numbers in a save that play cannot reach, written into the stored text as a damaged file would hold them.</summary>
public sealed class StoredValuesTests
{
    /// <summary>
    /// Stands in a row for the upper bound, which the test asks of the running game through
    /// StoredValue.Most, so no row repeats a configured limit.
    /// </summary>
    private const string Most = "most";

    /// <summary>
    /// Each row gives the kind, the JSON number written and the number expected back. 3e9 and
    /// 3000000000 lie above 2147483647, the greatest int, so a whole number must be bounded before
    /// it is narrowed. A negative amount or level goes to 0, but the print store's capacity of -1
    /// comes back as the configured capacity.
    /// </summary>
    [Theory]
    [InlineData("cash", "-1e9", "0")]
    [InlineData("cash", "1e300", "1e300")]
    [InlineData("wallet capacity", "2e9", Most)]
    [InlineData("bills", "-50", "0")]
    [InlineData("bills", "1e300", Most)]
    [InlineData("bills", "7.5", "7.5")]
    [InlineData("print store capacity", "2e9", Most)]
    [InlineData("print store capacity", "-1", Most)]
    [InlineData("beds", "2147483647", Most)]
    [InlineData("beds", "-3", "0")]
    [InlineData("beds", "2.5", "2")]
    [InlineData("beds", "3e9", Most)]
    [InlineData("beds", "-5", "0")]
    [InlineData("revenue level", "3000000000", Most)]
    [InlineData("revenue level", "10000", Most)]
    [InlineData("revenue level", "-5", "0")]
    [InlineData("room level", "3000000000", Most)]
    [InlineData("shelf level", "3000000000", Most)]
    [InlineData("bed yield level", "3000000000", Most)]
    [InlineData("lawn level", "3e9", Most)]
    [InlineData("lawn level", "2.5", "2")]
    [InlineData("raw rolls", "1e300", Most)]
    [InlineData("raw rolls", "-1", "0")]
    [InlineData("mowers", "3000000000", Most)]
    [InlineData("fields", "-3", "0")]
    [InlineData("order size", "2e9", Most)]
    public void A_value_beyond_reach_is_read_as_its_nearest_bound_with_a_line_in_the_log_and_stored_so(string kind, string stored, string read)
    {
        using var game = Prepared();
        var value = Value(kind);
        Damage(game, value, stored);
        game.Restart();

        var expected = read == Most ? value.Most(game) : Number(read);
        Assert.Equal(expected, value.Read(game));
        // The neighbour in the same record still has its prepared value, which shows that the
        // number alone was corrected and the record was not reset.
        Assert.Equal(value.Kept(game), value.KeptWhenPrepared);
        // Nothing may be set aside here; that is the outcome for numbers that are not finite.
        Assert.DoesNotContain(game.Save.Keys, key => key.StartsWith(JsonDataSaver.DamagedPrefix, StringComparison.Ordinal));
        // Goes through the tracks of the whole game, because a level outside its track could show
        // up as an infinite or NaN value or cost and not as an exception.
        Assert.All(Tracks(game), track => Assert.True(double.IsFinite(track.GetValue()) && double.IsFinite(track.GetCost()), track.Name));

        // A fraction in a whole number is rounded down without a word.
        var bounded = expected != Number(stored) && expected != Math.Floor(Number(stored));
        // Counts the log lines that name this record, to be held against bounded. Beds stored as
        // 2.5 and read as 2 equal their floor and need no line; beds stored as -3 and read as 0
        // differ from both and need one.
        var lines = game.Test.Log.Lines.Count(line => line.Contains($"'{value.Key(game)}' holds", StringComparison.Ordinal));
        Assert.Equal(bounded, lines > 0);

        // A capacity below 0 is held at 0 with nothing known, and then at what the configuration says.
        Assert.InRange(lines, 0, kind.EndsWith("capacity", StringComparison.Ordinal) && Number(stored) < 0 ? 2 : 1);

        // The save holds the value as it was read, so the next start finds nothing to hold.
        Assert.Equal(expected, Number(Regex.Match(game.Save.GetString(value.Key(game))!, value.Pattern(game)).Value.Split(':')[^1]));
        // Loads the corrected text, so a value that was put right in memory but not in the save
        // would be reported again here.
        game.Restart();
        Assert.Equal(expected, value.Read(game));
        Assert.DoesNotContain(game.Test.Log.Lines, line => line.Contains("which play cannot reach", StringComparison.Ordinal));
    }

    /// <summary>
    /// The quoted rows are JSON strings that name a non-finite number, and 1e400 is a plain number
    /// too large for a double, whose limit is about 1.8e308. No nearest bound is expected for
    /// these.
    /// </summary>
    [Theory]
    [InlineData("cash", "\"Infinity\"")]
    [InlineData("cash", "1e400")]
    [InlineData("cash", "\"NaN\"")]
    [InlineData("bills", "\"-Infinity\"")]
    [InlineData("print store capacity", "\"Infinity\"")]
    [InlineData("beds", "1e400")]
    public void What_is_no_finite_number_sets_its_record_aside_as_damaged(string kind, string stored)
    {
        using var game = Prepared();
        var value = Value(kind);
        Damage(game, value, stored);
        game.Restart();

        // The old record is kept under its own key with the damaged prefix. What the game reads in
        // its place is not fixed here beyond being finite.
        Assert.True(game.Save.HasKey(JsonDataSaver.DamagedPrefix + value.Key(game)));
        Assert.True(double.IsFinite(value.Read(game)));
    }

    [Fact]
    public void A_save_at_the_end_of_every_track_reads_without_a_word()
    {
        // Fills the save to the end of its tracks, to show that the bounds are inclusive: a value
        // exactly at its limit must be neither lowered nor logged.
        using var game = new GameModels(save => save.FullyUpgraded().FullLawn().Cash(1e15)
            .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 300).Stock(PreparedSave.RawStore, ResourceIDs.Paper_Rolls, 500));
        game.Restart();

        Assert.DoesNotContain(game.Test.Log.Lines, line => line.Contains("which play cannot reach", StringComparison.Ordinal));
        Assert.Equal((300, 500), (game.Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis), game.Stock(PreparedSave.RawStore, ResourceIDs.Paper_Rolls)));
    }

    /// <summary>
    /// Several of these numbers return in Value as KeptWhenPrepared and must change together with
    /// it: speed 3 of Print1 is what revenue level must leave alone, and the 5 Plastic are what raw
    /// rolls must leave alone.
    /// </summary>
    private static GameModels Prepared() => new(save => save.Cash(728).Machine("Print1", revenue: 2, speed: 3).Feed("Print1", 4)
        .Workshop("Print", quality: 2, speed: 1).Shelf(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 2)
        .Stock(PreparedSave.RawStore, ResourceIDs.Paper_Rolls, 6).Stock(PreparedSave.RawStore, ResourceIDs.Plastic, 5)
        .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 3).Stock(PreparedSave.FinalWarehouse, ResourceIDs.Credit_Card, 2)
        .Beds(1, yield: 3).Lawn(mowers: 1, fields: 2).Suppliers(orderSize: 5));

    /// <summary>
    /// The arguments are the record's key, the pattern, the reading, the upper bound, the
    /// neighbour's reading and the neighbour's prepared value. Where no neighbour is watched, as
    /// for cash, the last two are 0. The bound of fields is a bare 0 because no row asks for it.
    /// The is var patterns match whatever they are given and serve to name a value inside the
    /// expression, so their 0 branches are not reached. The bound of raw rolls is the full shelf
    /// plus the greatest gift that may come on top.
    /// </summary>
    private static StoredValue Value(string kind) => kind switch
    {
        "cash" => new(
            game => "player_resources", Amount(ResourceIDs.Real_Cash), game => game.Cash, game => double.MaxValue, game => 0, 0),
        "wallet capacity" => new(
            game => "player_resources", Capacity(ResourceIDs.Real_Cash),
            game => game.Wallet.Get.SlotData(game.Goods(ResourceIDs.Real_Cash)).Capacity, game => double.MaxValue, game => game.Cash, 728),
        "bills" => new(
            game => game.Store(PreparedSave.FinalWarehouse).Key, Amount(ResourceIDs.Fake_Benjis),
            game => game.Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis),
            game => game.Store(PreparedSave.FinalWarehouse).AttributesList[0] is var shelf ? shelf.GetValue(shelf.MaxLevel) : 0,
            game => game.Stock(PreparedSave.FinalWarehouse, ResourceIDs.Credit_Card), 2),
        "print store capacity" => new(
            game => game.Store("Print1").Key, Capacity(ResourceIDs.Paper_Rolls),
            game => game.Store("Print1").WarehouseGroup.GetCapacity(game.Goods(ResourceIDs.Paper_Rolls)),
            game => game.Config<WarehouseConfigSO>("Print1").Config.SlotConfigs[0].Capacity,
            game => game.Stock("Print1", ResourceIDs.Paper_Rolls), 4),
        "beds" => new(
            game => game.Beds.GetKey(), Field(nameof(PlantationData.GardenBeds)), game => game.Beds.GetGardenBedCount(),
            game => game.Beds.Config.MaxGardenBeds, game => game.Beds.AttributesList[0].GetLevel(), 3),
        "mowers" => new(
            Lawn, Field(nameof(FieldsData.GatherersAmountLevel)), game => game.Resolve<FieldsModel>().ValueOf.GatherersAmount,
            game => game.Config<FieldsConfig>().GathererProgression.MaxGatherers, game => game.Resolve<FieldsModel>().ValueOf.FieldsAmount, 2),
        "fields" => new(
            Lawn, Field(nameof(FieldsData.FieldsAmountLevel)), game => game.Resolve<FieldsModel>().ValueOf.FieldsAmount,
            game => 0, game => game.Resolve<FieldsModel>().ValueOf.GatherersAmount, 1),
        "order size" => new(
            game => SupplierDBAdapter.Prefix + Paper(game), Field(nameof(SupplierData.TargetResources)),
            game => Supplier(game).GetCurrentResource(), game => Supplier(game).Config.MaxResource, game => 0, 0),
        "revenue level" => Level(game => game.Config<ProductionConfig>("Print1").Key, game => game.Machine("Print1").AttributesList, 3),
        "room level" => Level(game => game.Workshop("Print").GetKey(), game => game.Workshop("Print").AttributesList, 1),
        "shelf level" => Level(
            game => game.Store(PreparedSave.FinalWarehouse).Key + WarehouseUpgradeDbAdapter.Postfix,
            game => game.Store(PreparedSave.FinalWarehouse).AttributesList, 1),
        "bed yield level" => Level(game => game.Beds.GetKey(), game => game.Beds.AttributesList, 0),
        "lawn level" => new(
            Lawn, Field(nameof(FieldsData.GathererLevel)), game => LawnRecord(game).GathererLevel,
            game => game.Config<FieldsConfig>().GathererProgression.MaxLevel, game => LawnRecord(game).FieldsAmountLevel, 2),
        "raw rolls" => new(
            game => game.Store(PreparedSave.RawStore).Key, Amount(ResourceIDs.Paper_Rolls),
            game => game.Stock(PreparedSave.RawStore, ResourceIDs.Paper_Rolls),
            game => game.Store(PreparedSave.RawStore).AttributesList[3] is var shelf && shelf.GetValue(shelf.MaxLevel) is var most
                ? most + GlobalWarehouseService.GreatestGift(most) : 0,
            game => game.Stock(PreparedSave.RawStore, ResourceIDs.Plastic), 5),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The first track's level, in a record that holds more: the second track's level is kept.</summary>
    private static StoredValue Level(Func<GameModels, string> key, Func<GameModels, IReadOnlyList<IAttributes>> tracks, int kept) => new(
        key,
        game => $$"""("slotKey":"{{Regex.Escape(((StoredAttribute)tracks(game)[0]).LevelKey)}}","level":)[^,}]+""",
        game => tracks(game)[0].GetLevel(),
        game => tracks(game)[0].MaxLevel,
        game => tracks(game)[1].GetLevel(),
        kept);

    /// <summary>
    /// Machines, workshops, warehouses and beds; the lawn's levels are not among these tracks and
    /// are checked through their own kinds.
    /// </summary>
    private static IEnumerable<IAttributes> Tracks(GameModels game) =>
        game.Resolve<ProductionDictionary>().List.SelectMany(each => each.ProductionModel.AttributesList)
            .Concat(game.Resolve<WorkshopDictionary>().List.SelectMany(each => each.Model.AttributesList))
            .Concat(game.Resolve<WarehouseDictionary>().List.SelectMany(each => each.WarehouseService.AttributesList))
            .Concat(game.Beds.AttributesList);

    private static FieldsData LawnRecord(GameModels game) => game.Resolve<IDataStorageService>().GetData<FieldsData>(Lawn(game));

    /// <summary>
    /// Parses with a decimal point whatever the machine's culture, as JSON writes it.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string Lawn(GameModels game) => game.Config<FieldsConfig>().Key;

    private static string Paper(GameModels game) => game.Config<SuppliersConfigSo>().Supplier[0].ResourceConfig.GetKey();

    /// <summary>
    /// Single throws unless exactly one supplier deals in the resource, so a changed configuration
    /// fails here and not with a misleading number.
    /// </summary>
    private static SupplierModel Supplier(GameModels game) =>
        game.Test.Container.ResolveAll<SupplierContext>().Single(each => each.Model.Resource.GetKey() == Paper(game)).Model;

    /// <summary>
    /// Group 1 holds the quoted name and its colon, and the rest of the match is the number up to
    /// the next comma or brace. In "GardenBeds":1, the 1 is what gets replaced. The quotes keep a
    /// name from matching inside a longer one. The other patterns have the same shape, which Damage
    /// and the reading of the saved number rely on.
    /// </summary>
    private static Func<GameModels, string> Field(string name) => _ => $"(\"{name}\":)[^,}}]+";

    /// <summary>
    /// Here the number comes before the Id that tells whose it is, so a lookahead checks the Id
    /// without making it part of the match; it would otherwise be overwritten too.
    /// </summary>
    private static Func<GameModels, string> Amount(string resource) =>
        _ => $"(\"Value\":)[^,}}]+(?=,\"Id\":\"{Regex.Escape(resource)}\")";

    /// <summary>
    /// The Id comes first in this case and can stand in group 1, together with the brace that
    /// closes its object.
    /// </summary>
    private static Func<GameModels, string> Capacity(string resource) =>
        _ => $"(\"Id\":\"{Regex.Escape(resource)}\"}},\"_capacity\":)[^,}}]+";

    private static void Damage(GameModels game, StoredValue value, string stored)
    {
        var key = value.Key(game);
        var text = game.Save.GetString(key)!;
        // The braces in ${1} keep the group number apart from the digits that follow: $1 before
        // 2e9 would be read as group 12. Each match is replaced, so a pattern has to fit one place
        // in the record.
        var damaged = Regex.Replace(text, value.Pattern(game), $"${{1}}{stored}");
        // Replace returns the text unchanged when nothing matches, and the test would then go on
        // with an undamaged save. For the same reason a row must not use the number already
        // prepared.
        Assert.NotEqual(text, damaged);
        game.Save.SetString(key, damaged);
    }

    /// <param name="Kept">Another value of the same record, which the damage must leave as it was prepared.</param>
    private sealed record StoredValue(
        Func<GameModels, string> Key,
        Func<GameModels, string> Pattern,
        Func<GameModels, double> Read,
        Func<GameModels, double> Most,
        Func<GameModels, double> Kept,
        double KeptWhenPrepared);
}

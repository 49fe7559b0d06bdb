/*
 * Checks upgrade attributes on game models without a player: their values, the texts shown for
 * them, their tiers and how damaged saved levels are read. Most tests replace a growth curve in a
 * config through GameModels.Edit and the Line helper, so that the expected numbers can be worked
 * out by hand. The damage test instead rewrites the stored records, restarts the game and only
 * then fetches the models, which by then have read the changed save.
 */
using System.Text.RegularExpressions;
using Gildfen.Game.Economy;
using Gildfen.Game.Metrics;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Saving;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Upgrades;

public sealed class AttributeTests
{
    [Fact]
    public void Workshop_factors_act_on_the_shown_revenue_the_income_per_minute_and_the_cycle()
    {
        // At level 0 the revenue is 10 and the cycle 12 seconds, falling by 3 a level.
        var edit = GameModels.Edit(
            "Productions/Print1", ("upgradeRevenue.value.cost", Line(10, 1)), ("upgradeSpeed.value.cost", Line(12, -3)));
        var room = GameModels.Edit("Workshops/Print", ("qualityUpgrade.value.cost", Line(1, 0.5)), ("speedUpgrade.value.cost", Line(1, 1)));
        // The edits are chained: the text that the first returns is what the second receives, so
        // both configs are changed in one game.
        using var game = new GameModels(
            save => save.Machine("Print1").Workshop("Print", quality: 1, speed: 1).With(new SpeedMultiplication(2)),
            (path, text) => room(path, edit(path, text)));
        var upgrades = game.Machine("Print1").UpgradesConfigs;
        var (revenue, cycle) = (upgrades.ProductionAttributes, upgrades.SpeedAttributes);

        // Quality level 1 gives a factor of 1 + 0.5, so the plain value stays 10 while the shown
        // revenue is 10 * 1.5 = 15.
        Assert.Equal((10, 15, "15"), (revenue.GetValue(), revenue.GetQuantity(), revenue.GetCurrentUpgradeInfo()));
        // The workshop's speed factor of 2 and the saved multiplier of 2 divide the cycle by 4: 12
        // / 4 = 3. At level 3 it would be (12 - 9) / 4 = 0.75, which is given as 1.
        Assert.Equal((3, 1, "3 sec"), (cycle.GetValue(), cycle.GetValue(3), cycle.GetCurrentUpgradeInfo()));
        // One level takes off 3 / 4 of a second. The number is interpolated so that it is written
        // in the current culture.
        Assert.Equal($"<color=#5AAF2F>{-0.75} sec</color>", cycle.GetNextUpgradeInfo());
        Assert.Equal("<color=#5AAF2F>+50%</color>", game.Workshop("Print").AttributesList[0].GetNextUpgradeInfo());
        // A cycle of 3 seconds runs 20 times a minute, and 20 * 15 = 300.
        Assert.Equal(300, game.Resolve<Statistics>().Of<IncomePerMinute>().Measure());
    }

    [Theory]
    [InlineData(1.5, -0.2, 0.2, "1.5", "1.3")]
    [InlineData(0.03, -0.0018, 0.0018, "0.03", "0.0282")]
    [InlineData(0.031, -0.005, 0.005, "0.031", "0.026")]
    public void The_breakdown_chance_falls_below_the_reported_value_and_reads_to_the_decimals_of_its_step(
        double start, double step, double shown, string before, string after)
    {
        using var game = new GameModels(edit: GameModels.Edit("Workshops/Cut", ("defectUpgrade.value.cost", Line(start, step))));
        var chance = game.Workshop("Cut").DefectAttribute;

        // The attribute reports 2 in all three rows, whatever the start, while the workshop's own
        // chance and the texts follow the configured curve.
        Assert.Equal(2, chance.GetValue());
        Assert.Equal(start, game.Workshop("Cut").GetDefectChance(), 1e-6);
        Assert.Equal($"<color=#5AAF2F>-{shown}%</color>", chance.GetNextUpgradeInfo());
        Assert.Equal($"<color=#5AAF2F>{before}%</color>", chance.GetCurrentUpgradeInfo());
        chance.Upgrade();
        // The step sets the decimals: 0.03 - 0.0018 reads 0.0282, with four of them, and 1.5 - 0.2
        // reads 1.3.
        Assert.Equal($"<color=#5AAF2F>{after}%</color>", chance.GetCurrentUpgradeInfo());
    }

    [Theory]
    [InlineData(2, 0.25, "+0.25", "2", "2.25")]
    [InlineData(2, 0.2, "+0.2", "2", "2.2")]
    [InlineData(15, 1.5, "+1.5", "15", "16.5")]
    public void A_beds_yield_reads_to_the_decimals_of_its_step(double start, double step, string next, string before, string after)
    {
        using var game = new GameModels(edit: GameModels.Edit("Plantation/Plantation", ("quantityUpgrade.value.cost", Line(start, step))));
        var yield = game.Beds.AttributesList[0];

        // A whole value is written without trailing zeros, "2" and not "2.00", even when the step
        // has two decimals.
        Assert.Equal((before, $"<color=#5AAF2F>{next}</color>"), (yield.GetCurrentUpgradeInfo(), yield.GetNextUpgradeInfo()));
        yield.Upgrade();
        Assert.Equal(after, yield.GetCurrentUpgradeInfo());
    }

    [Fact]
    public void Generated_milestones_mark_the_tiers()
    {
        using var game = new GameModels(edit: GameModels.Edit(
            "Productions/Print1",
            ("upgradeRevenue.maxLevel", "9"),
            ("upgradeRevenue.milestonesConfig", """{ "milestoneCount": 3 }""")));
        var revenue = game.Machine("Print1").UpgradesConfigs.ProductionAttributes;
        var tiers = new List<(int Level, int Tier)>();
        revenue.OnUpgrade += () =>
        {
            // Asked inside the event, while the level just reached is the current one.
            if (revenue.IsNewTier())
                tiers.Add((revenue.GetLevel(), revenue.GetTierLevel()));
        };

        Assert.Equal(0, revenue.GetTierLevel());
        for (var i = 0; i < 9; i++)
            revenue.Upgrade();
        // New tiers are announced at levels 1, 3 and 6. The tier number stays at 2 for the last of
        // them, and reaching level 9 announces none.
        Assert.Equal([(1, 1), (3, 2), (6, 2)], tiers);
    }

    /// <summary>A level is read as no more than the last of its track.</summary>
    [Theory]
    [InlineData("-1", 0)]
    [InlineData("10001", int.MaxValue)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("3000000000", int.MaxValue)]
    [InlineData("-3000000000", 0)]
    [InlineData("2.5", 2)]
    [InlineData("7.9e2", 790)]
    public void An_impossible_level_is_read_as_the_nearest_bound_and_the_rest_of_the_record_is_kept(string level, int read)
    {
        using var game = new GameModels(save => save.Machine("Print1", revenue: 3, speed: 4)
            .Shelf(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 3).Shelf(PreparedSave.FinalWarehouse, ResourceIDs.Credit_Card, 5));
        // Only the first slot of each record is damaged. The second ones, 4 and 5, must survive to
        // show that the rest was kept.
        Damage(game, game.Config<ProductionConfig>("Print1").Key, QuantityAttribute.Key, level);
        Damage(game, game.Store(PreparedSave.FinalWarehouse).Key + WarehouseUpgradeDbAdapter.Postfix, ResourceIDs.Fake_Benjis, level);
        game.Restart();

        var machine = game.Machine("Print1");
        var revenue = Math.Min(read, machine.AttributesList[0].MaxLevel);
        Assert.Equal((true, revenue, 4), (machine.IsPurchased.Value, machine.AttributesList[0].GetLevel(), machine.AttributesList[1].GetLevel()));
        var shelves = game.Store(PreparedSave.FinalWarehouse).AttributesList;
        // A shelf's lowest level is 1 and a machine's is 0, so "-1" reads as 1 here and as 0
        // above.
        Assert.Equal([Math.Clamp(read, 1, shelves[0].MaxLevel), 5], shelves.Take(2).Select(shelf => shelf.GetLevel()));
        Assert.DoesNotContain(game.Save.Keys, key => key.StartsWith(JsonDataSaver.DamagedPrefix, StringComparison.Ordinal));
    }

    /// <summary>Writes a level that no game would store into one slot of a record.</summary>
    private static void Damage(GameModels game, string record, string slot, string level)
    {
        var text = game.Save.GetString(record)!;
        // The braces around the group number are needed because a level may begin with a digit,
        // which would otherwise be read as part of that number.
        var damaged = Regex.Replace(text, $$"""("slotKey":"{{Regex.Escape(slot)}}","level":)\d+""", $"${{1}}{level}");
        // Fails if the pattern found no slot, since the test would then run on an undamaged
        // record.
        Assert.NotEqual(text, damaged);
        game.Save.SetString(record, damaged);
    }

    /// <summary>
    /// The value at level n is start + n * step. Invariant formatting keeps the decimal point that
    /// JSON needs in any culture.
    /// </summary>
    private static string Line(double start, double step) =>
        FormattableString.Invariant($$"""{ "growthFunction": "Configs/Growth/Adding", "startValue": {{start}}, "xArgument": {{step}} }""");
}

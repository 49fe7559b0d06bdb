using Gildfen.Game.Metrics;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production;

namespace Gildfen.Tests.Game.Upgrades;

public sealed class AttributeTests
{
    [Fact]
    public void Workshop_factors_act_on_the_shown_revenue_and_the_cycle_but_not_on_prices()
    {
        var edit = GameModels.Edit(
            "Productions/Print1", ("upgradeRevenue.value.cost", Line(10, 1)), ("upgradeSpeed.value.cost", Line(12, -3)));
        var room = GameModels.Edit("Workshops/Print", ("qualityUpgrade.value.cost", Line(1, 0.5)), ("speedUpgrade.value.cost", Line(1, 1)));
        using var game = new GameModels(
            save => save.Machine("Print1").Workshop("Print", quality: 1, speed: 1).With(new SpeedMultiplication(2)),
            (path, text) => room(path, edit(path, text)));
        var upgrades = game.Machine("Print1").UpgradesConfigs;
        var (revenue, cycle) = (upgrades.ProductionAttributes, upgrades.SpeedAttributes);

        Assert.Equal((10, 15, "15"), (revenue.GetValue(), revenue.GetQuantity(), revenue.GetCurrentUpgradeInfo()));
        Assert.Equal((3, 1, "3 sec"), (cycle.GetValue(), cycle.GetValue(3), cycle.GetCurrentUpgradeInfo()));
        Assert.Equal($"<color=#5AAF2F>{-0.75} sec</color>", cycle.GetNextUpgradeInfo());
        Assert.Equal("<color=#5AAF2F>+50%</color>", game.Workshop("Print").AttributesList[0].GetNextUpgradeInfo());
        Assert.Equal(200, game.Resolve<Statistics>().Of<IncomePerMinute>().Measure());
    }

    [Fact]
    public void The_breakdown_chance_falls_below_the_reported_value_and_its_step_reads_short()
    {
        using var game = new GameModels(edit: GameModels.Edit("Workshops/Cut", ("defectUpgrade.value.cost", Line(1.5, -0.2))));
        var chance = game.Workshop("Cut").DefectAttribute;

        Assert.Equal((2, 1.5), (chance.GetValue(), game.Workshop("Cut").GetDefectChance()));
        Assert.Equal($"<color=#5AAF2F>-{0.2}%</color>", chance.GetNextUpgradeInfo());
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
            if (revenue.IsNewTier())
                tiers.Add((revenue.GetLevel(), revenue.GetTierLevel()));
        };

        Assert.Equal(0, revenue.GetTierLevel());
        for (var i = 0; i < 9; i++)
            revenue.Upgrade();
        Assert.Equal([(1, 1), (3, 2), (6, 2)], tiers);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_record_with_an_impossible_level_is_set_aside(int level)
    {
        using var game = new GameModels(save => save.Machine("Print1", revenue: level));

        Assert.Equal(0, game.Machine("Print1").AttributesList[0].GetLevel());
        Assert.Contains($"\"level\":{level}", game.Save.GetString("damaged/" + game.Config<ProductionConfig>("Print1").Key));
    }

    private static string Line(double start, double step) =>
        FormattableString.Invariant($$"""{ "growthFunction": "Configs/Growth/Adding", "startValue": {{start}}, "xArgument": {{step}} }""");
}

/*
 * Spoils the game's configuration in one place at a time and checks that loading it throws a
 * ConfigException that names the fault. GameContent.Load takes a function that is given the path
 * and text of a file and returns the text to use instead. Most cases replace a single field
 * through GameModels.Edit; the last test brings its own function because it has to copy an entry
 * of a list.
 */
using System.Text.Json.Nodes;
using Gildfen.Content;
using Gildfen.Engine.Assets;
using Gildfen.Tests.Game;

namespace Gildfen.Tests.Content;

public sealed class WiringTests
{
    /// <summary>
    /// The inner quotes belong to the value: the cases hand over JSON text, and a path without
    /// quotes would not be a JSON string.
    /// </summary>
    private const string Cutter = "\"Configs/Productions/Cut1\"";
    private const string Plastic = "\"Configs/ResourcesConfigs/plastic\"";

    /// <summary>
    /// Each case gives a file, a field in it, the JSON to put there and a fragment of the expected
    /// message. Dots lead into nested fields and a number is an index from 0, so
    /// supplier.1.costResource is what the message calls supplier[1].costResource. The finding may
    /// name another field than the edited one: a maxLevel of 30 is reported against speedComponent,
    /// which must stay above 0 at every level. As only a fragment is compared, the message may hold
    /// further findings.
    /// </summary>
    [Theory]
    [InlineData("Workshops/Cut", "cost", "1", "cost: must be 0")]
    [InlineData("Plantation/BedPrices", "constsValues", "[5]", "first bed free")]
    [InlineData("Plantation/BedPrices", "constsValues", "[]", "constsValues: is empty")]
    [InlineData("Warehouses/FinalWarehouse", "config.slotConfigs.2.resourceConfig", Plastic, "must be exactly")]
    [InlineData("Warehouses/RawStore", "config.slotConfigs.1.resourceConfig", Plastic, "must begin")]
    [InlineData("Warehouses/RawStore", "upgradeConfigs", "[]", "one upgrade for each slot")]
    [InlineData("Warehouses/RawStore", "upgradeConfigs.0.dependencyProduction", "\"Configs/Productions/Card1\"", "dependencyProduction")]
    [InlineData("Warehouses/Doc1", "config.slotConfigs.2.capacity", "0", "capacity resources/printer_ink < value in Paper -> Documents")]
    [InlineData("Productions/Cut1", "productionRecipes.recipes.0.from", Plastic, "plastic not found in warehouse warehouse_cut_1")]
    [InlineData("Productions/Cut1", "productionRecipes.recipes.0.to", Plastic, "no room for resources/plastic")]
    [InlineData("Productions/Cut1", "upgradeSpeed.tiersIcons", "[]", "one icon per milestone")]
    [InlineData("Productions/Cut1", "upgradeSpeed.milestonesConfig.upgradeMilestones", "[5]", "fewer than the building's 3 models")]
    [InlineData("Workshops/Doc", "decorUpgrade.milestonesConfig.upgradeMilestones", "[2, 4, 6, 8]", "its decor object's 4 looks")]
    [InlineData("Productions/Cut1", "key", "\"workshop_cut\"", "use the key 'workshop_cut' twice")]
    [InlineData("Workshops/Cut", "productions", $"[{Cutter}, {Cutter}, {Cutter}]", "more machines than its page has rows")]
    [InlineData("Orders Configs/Suppliers", "supplier.1.costResource", "0", "supplier[1].costResource: must be above 0")]
    [InlineData("Orders Configs/Suppliers", "supplier.0.costResource", "-20", "supplier[0].costResource: must be above 0")]
    [InlineData("Orders Configs/Suppliers", "supplier.2.resourceConfig", Plastic, "must be what slot 2")]
    [InlineData("Productions Configs/Fields/Mowers", "maxLevel", "30", "speedComponent: must be above 0 at every level")]
    [InlineData("Productions Configs/Fields/Mowers", "maxGatherers", "5", "Mowers.json: maxGatherers: the yard has room for 4")]
    [InlineData("Productions Configs/Fields/Grass", "maxFields", "4", "Grass.json: maxFields: the yard has room for 3")]
    [InlineData("Productions Configs/Fields/Lawn", "key", "\"plantation\"", "use the key 'plantation' twice")]
    [InlineData("GameModelsConfig", "warehouseConfigs", "[]", "lack Configs/Warehouses/Print1")]
    public void A_dead_end_in_the_configuration_stops_the_start(string file, string field, string json, string finding) =>
        Assert.Contains(finding, Assert.Throws<ConfigException>(() => GameContent.Load(GameModels.Edit(file, (field, json)))).Message);

    [Fact]
    public void More_upgrades_than_a_page_has_rows_stop_the_start()
    {
        var failure = Assert.Throws<ConfigException>(() => GameContent.Load((path, text) =>
        {
            // Other files pass through unchanged, so the added upgrade is the only difference.
            if (path != "Configs/Warehouses/RawStore")
                return text;
            var store = JsonNode.Parse(text)!;
            // A JsonNode can have only one parent, so adding the first entry itself would throw;
            // hence the clone. One more entry has to be enough to pass the limit, so the test
            // relies on the store filling its page already.
            store["upgradeConfigs"]!.AsArray().Add(store["upgradeConfigs"]![0]!.DeepClone());
            return store.ToJsonString();
        }));

        Assert.Contains("more upgrades than a page has rows", failure.Message);
    }
}

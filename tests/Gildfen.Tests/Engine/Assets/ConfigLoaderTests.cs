/*
 * Loads short JSON texts into an asset library and checks how references, faults and an asset's
 * own rules are handled. Load passes them to ConfigLoader with Shop as the only type that $type
 * may name. A file is known to the others by its path without an extension, while findings add
 * .json to it.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Tests.Engine.Assets;

public sealed class ConfigLoaderTests
{
    [Fact]
    public void Files_refer_to_each_other_in_any_order()
    {
        // Shops/a names a file that comes after it, so the reference can be filled only once both
        // are known.
        var library = Load(
            ("Shops/a", """{ "$type": "Shop", "price": 2.5, "next": ["Shops/b"], "place": [1, 2, 3], "day": "Friday" }"""),
            ("Shops/b", """{ "$type": "Shop", "price": 1 }"""));

        var shops = library.FindAll<Shop>("Shops");
        Assert.Same(shops[1], Assert.Single(shops[0].Next));
        Assert.Equal((2.5, new Vector3(1, 2, 3), DayOfWeek.Friday), (shops[0].Price, shops[0].Place, shops[0].Day));
    }

    [Fact]
    public void Every_finding_is_reported_with_its_file_and_field()
    {
        // File a has an unknown prize, lacks the required price, refers to nothing that exists and
        // gives a number for a day. Stall is not a known type, and c is not JSON.
        var failure = Assert.Throws<ConfigException>(() => Load(
            ("a", """{ "$type": "Shop", "prize": 1, "next": ["nowhere"], "day": 3 }"""),
            ("b", """{ "$type": "Stall" }"""),
            ("c", "{ nope")));

        // Cutting at the last colon drops the reason and leaves file and field, so a reason must
        // not contain a colon itself. Sorting makes the order of the findings irrelevant.
        Assert.Equal(
            ["a.json: day", "a.json: next[0]", "a.json: price", "a.json: prize", "b.json: $type", "c.json: line 1"],
            failure.Findings.Select(finding => finding[..finding.LastIndexOf(':')]).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_asset_checks_its_own_values()
    {
        var failure = Assert.Throws<ConfigException>(() => Load(("a", """{ "$type": "Shop", "price": -1 }""")));

        Assert.Equal("a.json: price: must be above 0", failure.Message);
    }

    private static AssetLibrary Load(params (string Path, string Text)[] files)
    {
        var library = new AssetLibrary();
        ConfigLoader.Load(library, files.Select(file => KeyValuePair.Create(file.Path, file.Text)), [typeof(Shop)]);
        return library;
    }

    private sealed class Shop : ConfigAsset
    {
        /// <summary>
        /// Being required, a missing price is a finding; the other properties may be left out.
        /// </summary>
        public required double Price { get; init; }
        public IReadOnlyList<Shop> Next { get; init; } = [];
        public Vector3 Place { get; init; }
        public DayOfWeek Day { get; init; }

        public override void Validate(ConfigCheck check) => check.Require(Price > 0, "price", "must be above 0");
    }
}

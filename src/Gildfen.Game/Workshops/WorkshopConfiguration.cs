/*
 * Holds the authored settings of one workshop: its texts and price, its machines and the configs
 * of its four upgrade tracks. The tracks are gathered in one table that both Derive and Validate
 * walk, so a new track has to be entered there to be derived and checked. Validate also builds the
 * decor template, to compare a track's milestones with the looks of the decor object at the same
 * position. Through GetKey the configuration serves as the key of its workshop in the
 * dictionaries.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Workshops.Decor;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Workshops;

public sealed record WorkshopPurchaseConfiguration(Toll Cost);

/// <summary>One room of the business.</summary>
public sealed class WorkshopConfiguration : ConfigAsset, IRequired
{
    public required string Key { get; init; }
    public required string Title { get; init; }
    public required string Description { get; init; }
    public required string DescriptionForBuy { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The colour of its pages and its machines'.</summary>
    public required Color Color { get; init; }

    public required double Cost { get; init; }

    /// <summary>The currency of <see cref="Cost"/>.</summary>
    public required IResourceConfig Resource { get; init; }

    public required IReadOnlyList<ProductionConfig> Productions { get; init; }
    /// <summary>Builds a <see cref="DecorGroupView"/> with a decor object for each of the four tracks below.</summary>
    public required Template DecorTemplate { get; init; }

    public required AttributeConfig QualityUpgrade { get; init; }
    public required AttributeConfig SpeedUpgrade { get; init; }
    public required AttributeConfig DefectUpgrade { get; init; }
    public required AttributeConfig DecorUpgrade { get; init; }

    /// <summary>
    /// Built anew from Resource and Cost at each read.
    /// </summary>
    public WorkshopPurchaseConfiguration PurchaseConfiguration => new(new Toll(Resource, Cost));

    /// <summary>
    /// The order must match that of the decor objects in the template, because Validate pairs the
    /// two by index. The names appear in the paths of validation messages.
    /// </summary>
    private Dictionary<string, AttributeConfig> TracksByField => new()
    {
        ["qualityUpgrade"] = QualityUpgrade,
        ["speedUpgrade"] = SpeedUpgrade,
        ["defectUpgrade"] = DefectUpgrade,
        ["decorUpgrade"] = DecorUpgrade,
    };

    public string GetKey() => Key;

    /// <summary>
    /// A title of "Print Shop" gives "Open the print shop first".
    /// </summary>
    public string GetHint() => $"Open the {Title.ToLowerInvariant()} first";

    public override void Derive()
    {
        foreach (var track in TracksByField.Values)
            track.Derive();
    }

    public override void Validate(ConfigCheck check)
    {
        var decor = DecorTemplate.Build().Find<DecorGroupView>();
        decor?.Init();
        foreach (var (index, (name, track)) in TracksByField.Index())
        {
            // A missing decor group or object counts as 0 looks and so always fails the check
            // below, which asks for at least 1. The first look belongs to the time before any
            // milestone: a track with 3 milestones needs 4 looks.
            var looks = decor?.GetDecorsViews().ElementAtOrDefault(index)?.LevelCount ?? 0;
            check.Require(
                looks == track.UpgradeMilestones.Count + 1,
                $"{name}.milestonesConfig",
                $"needs one milestone fewer than its decor object's {looks} looks");
            track.Validate(check, name, hasTiers: true);
            // The track counts itself, so a unique key gives exactly 1.
            check.Require(TracksByField.Values.Count(other => other.Key == track.Key) == 1, $"{name}.key", "is used by another track");
        }

        check.Require(Productions.Count <= ButtonListBuyProductionList.RowCount, "productions", "has more machines than its page has rows");
        check.Require(DecorUpgrade.Value.ResourceConfig is not null, "decorUpgrade.value.resourceConfig", "must say what the decor pays");
        if (Productions.Any(machine => machine.ProductionType is ProductionType.Print or ProductionType.Cuting))
            check.Require(Cost == 0, "cost", "must be 0: a new player needs this room before the first sale");
    }
}

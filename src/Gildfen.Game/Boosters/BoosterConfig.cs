using Gildfen.Engine.Assets;
using Gildfen.Game.Boosters.Popups;

namespace Gildfen.Game.Boosters;

/// <summary>Times are in seconds.</summary>
public sealed class BoosterMetadata
{
    public required Sprite Sprite { get; init; }
    public Sprite? BgSprite { get; init; }
    public required float Cooldown { get; init; }

    /// <summary>How long the boost lasts; 0 for one that is over once it has been given.</summary>
    public required float Duration { get; init; }

    /// <summary>How long the offer stands; 0 or less for ever.</summary>
    public required float AvailableTime { get; init; }

    /// <summary>How long the booster takes to arrive, before it can be taken.</summary>
    public required float AvailableDelay { get; init; }

    /// <summary>Names the stored record, the timers and the side panel's slots.</summary>
    public required string Key { get; init; }

    /// <summary>Names the ad's place and the analytics events.</summary>
    public required string AnalyticsKey { get; init; }

    public required Type WindowType { get; init; }
}

public sealed class BoosterConfig : ConfigAsset
{
    public required BoosterMetadata Metadata { get; init; }

    /// <summary>The booster's look in the yard. An instant boost lasts until that reports its end.</summary>
    public Template? ViewTemplate { get; init; }

    public override void Validate(ConfigCheck check)
    {
        check.Require(Metadata.WindowType.IsSubclassOf(typeof(PopupFactory)), "metadata.windowType", "must be a booster's popup");
        check.Require(Metadata.Duration >= 0, "metadata.duration", "must not be negative");

        // A timed VIP would take his cash back, and a timed crane would be left without the end that it waits for.
        var isInstant = Metadata.WindowType == typeof(CranePopupFactory) || Metadata.WindowType == typeof(VipPopupFactory);
        check.Require(!isInstant || Metadata.Duration <= 0, "metadata.duration", "must be 0 for the crane and the VIP");
    }
}

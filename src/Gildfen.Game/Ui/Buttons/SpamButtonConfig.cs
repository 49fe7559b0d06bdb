using Gildfen.Engine.Assets;

namespace Gildfen.Game.Ui.Buttons;

public sealed class SpamLevel
{
    public required float DelayFromStart { get; init; }
    public required float ClickInterval { get; init; }
}

public sealed class SpamButtonConfig : ConfigAsset
{
    public const string DefaultPath = "Configs/SpamButtonConfig";

    /// <summary>In the order in which a hold reaches them.</summary>
    public required List<SpamLevel> SpamLevels { get; init; }

    /// <summary>The seconds between two repeats, that long into a hold.</summary>
    public float GetLevelFor(float timer)
    {
        var reached = 0;
        while (reached < SpamLevels.Count && SpamLevels[reached].DelayFromStart < timer)
            reached++;
        return SpamLevels[Math.Max(0, reached - 1)].ClickInterval;
    }

    public override void Validate(ConfigCheck check) => check.Require(SpamLevels.Count > 0, "spamLevels", "needs at least one level");
}

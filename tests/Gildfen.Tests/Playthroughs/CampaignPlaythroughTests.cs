using Gildfen.Playtest;
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

[Trait("Length", "Long")]
public sealed class CampaignPlaythroughTests
{
    // Two hours of game time, so at one window size only.
    [Fact]
    public void Plays_to_the_last_machine_at_the_intended_pace() => new CampaignPlaythrough().Run(new PlayOptions());
}

using Gildfen.Playtest;
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

// The monkey resizes the window as it pleases, so one size to start from is enough.
[Trait("Length", "Long")]
public sealed class MonkeyPlaythroughTests
{
    [Fact]
    public void Breaks_nothing_in_three_hours() => new MonkeyPlaythrough().Run(new PlayOptions());
}

public sealed class ImpatientPlaythroughTests : PlaythroughTests<ImpatientPlaythrough>;

using Gildfen.Playtest;
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

public sealed class PointersPlaythroughTests : PlaythroughTests<PointersPlaythrough>
{
    // The pins' room changes with the window's shape, so they are watched at two more sizes than the other stories.
    [Theory]
    [Trait("Length", "Long")]
    [InlineData(1024, 768)]
    [InlineData(360, 640)]
    public void Plays_to_its_end_at_other_sizes(int width, int height) =>
        new PointersPlaythrough().Run(new PlayOptions { Width = width, Height = height });
}

/*
 * Runs the production playthrough at the inherited window sizes, and again with two other seeds
 * that change the breakdowns.
 */
using Gildfen.Playtest;
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

public sealed class ProductionPlaythroughTests : PlaythroughTests<ProductionPlaythrough>
{
    [Theory]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 540, 960)]
    public void Plays_with_other_breakdowns(int seed, int width, int height) =>
        new ProductionPlaythrough().Run(new PlayOptions { Seed = seed, Width = width, Height = height });
}

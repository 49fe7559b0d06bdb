/*
 * Runs the idle playthrough with two seeds, each in a wide and a tall window, and requires that at
 * least half the machines are running afterwards and that the first bed works.
 */
using Gildfen.Playtest;
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

[Trait("Length", "Long")]
public sealed class IdlePlaythroughTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(1, 540, 960)]
    [InlineData(3, 1280, 720)]
    [InlineData(3, 540, 960)]
    public void Most_machines_and_the_beds_still_work_after_a_quarter_of_an_hour_alone(int seed, int width, int height)
    {
        var figures = new IdlePlaythrough().Run(new PlayOptions { Seed = seed, Width = width, Height = height });
        Assert.InRange(figures["runningShareAfterIdle"], 0.5, 1);
        Assert.True(figures.Flags["firstBedWorks"]);
    }
}

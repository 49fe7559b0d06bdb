/*
 * Rolls for a breakdown 1000 times and counts how often the event reports one. The event must be
 * raised for every roll, also for one that breaks nothing or is made while breakdowns are
 * forbidden.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Seams;
using Gildfen.Game.Defects;
using Gildfen.Game.Parameters;

namespace Gildfen.Tests.Game.Defects;

public sealed class DefectControllerTests
{
    [Theory]
    [InlineData(true, 0, 0, 0)]
    [InlineData(true, 10, 70, 130)]
    [InlineData(true, 100, 1000, 1000)]
    [InlineData(false, 100, 0, 0)]
    public void The_chance_is_a_percentage_and_counts_only_while_breakdowns_are_allowed(bool isAllowed, double chance, int least, int most)
    {
        var parameters = new GlobalParameters([new CanDefectGlobalParameter(isAllowed)], new MemoryLog());
        // A fixed seed repeats the same rolls in each run. A chance of 10 should give about 100 in
        // 1000, and 70 to 130 leaves room for scatter.
        var controller = new DefectController(parameters, new GameRandom(1));
        var rolls = new List<bool>();
        controller.Defected += rolls.Add;

        for (var i = 0; i < 1000; i++)
            controller.CalculateDefect(chance);

        Assert.Equal(1000, rolls.Count);
        Assert.InRange(rolls.Count(isBroken => isBroken), least, most);
    }
}

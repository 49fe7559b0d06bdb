/*
 * Checks the growth functions through ProgressionValue, which passes its start value and its X, Y
 * and Z arguments on to the function it holds. Check gives them all the same arguments, so an
 * expected value follows from the level alone.
 */
using Gildfen.Modules.Progression;

namespace Gildfen.Tests.Modules.Progression;

public sealed class GrowthTests
{
    [Fact]
    public void Each_function_gives_its_values()
    {
        Check(new AddingGrowthFunction(), (-1, 10), (0, 10), (4, 18));
        // Level 0 gives Y, 0.5, and from level 1 on the value is 10 + 2 * (level - 1).
        Check(new AddingGrowthFunctionWithStartValue(), (-2, 10), (0, 0.5), (1, 10), (3, 14));
        Check(new MultiplierGrowthFunction(), (-1, 5), (0, 10), (3, 80));
        Check(new ExponentGrowthFunction(), (0, Math.Exp(2)), (2, Math.Exp(3)));
        Check(new ExponentGrowthFunctionWithStartValue(), (0, 7), (2, Math.Exp(3)));
        Check(new ExponentGrowthWithZFunction(), (0, 7 * Math.Exp(2)), (2, 7 * Math.Exp(3)));
        // The ranges need no order. Each one reached adds X: level 10 has reached 0 and 10, so 10
        // + 2 * 2 = 14.
        Check(new RangeGrowthFunction { Ranges = [20, 0, 10] }, (0, 12), (9, 12), (10, 14), (25, 16));
        Check(new ConstListGrowthFunction { ConstsValues = [1, 2, 5] }, (1, 2), (2, 5), (7, 5));
        Check(null, (0, 0), (100, 0));

        static void Check(GrowthFunction? function, params (int Level, double Value)[] expected)
        {
            var value = new ProgressionValue { GrowthFunction = function, StartValue = 10, XArgument = 2, YArgument = 0.5f, ZArgument = 7 };
            Assert.Equal(expected, expected.Select(each => (each.Level, value.GetValue(each.Level))));
        }
    }

    /// <summary>
    /// In single precision 3 * 0.1f rounds to 0.3f; in doubles the product would differ and the
    /// exact comparison fail.
    /// </summary>
    [Fact]
    public void The_exponent_is_taken_in_single_precision() =>
        Assert.Equal(Math.Exp(0.3f), new ExponentGrowthFunction().GetValue(0, 3, 0, 0.1f, 0));

    /// <summary>
    /// Switched on, level 5 counts as 5 - 3 = 2, and level 2 as 0 rather than -1.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0)]
    [InlineData(true, 5, 2)]
    [InlineData(false, 5, 5)]
    public void A_start_step_shifts_the_levels_only_when_switched_on(bool isOn, int level, double expected)
    {
        var value = new ProgressionValue
        {
            GrowthFunction = new AddingGrowthFunction(),
            XArgument = 1,
            CustomStartStepCalculate = isOn,
            StartStep = 3,
        };
        Assert.Equal(expected, value.GetValue(level));
    }
}

/*
 * Pins the arithmetic of a single stat record: Increase adds a signed amount and saturates at the
 * int limits, while Max replaces the value only with a larger one.
 */
using KOB.Stats;

namespace Gloomcellar.Tests.Progression;

public class StatDataTests
{
    /// <summary>
    /// The last two rows would overshoot the int range by 9, so the limit itself is expected.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 8)]
    [InlineData(5, -7, -2)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    [InlineData(int.MinValue + 1, -10, int.MinValue)]
    public void IncreaseAddsAndNeverWrapsAround(int start, int amount, int expected)
    {
        var stat = new StatData(KOBStats.MoneyGained, start);

        stat.Increase(amount);

        Assert.Equal(expected, stat.Value);
    }

    [Theory]
    [InlineData(7, 5, 7)]
    [InlineData(7, 9, 9)]
    public void MaxOnlyEverRaises(int start, int candidate, int expected)
    {
        var stat = new StatData(KOBStats.DepthReached, start);

        stat.Max(candidate);

        Assert.Equal(expected, stat.Value);
    }
}

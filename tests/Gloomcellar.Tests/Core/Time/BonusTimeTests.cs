/*
 * Checks how grants of a boost add up and run down, using ResourceBonusTime on clocks that the
 * test moves by hand.
 */
using KOB;

namespace Gloomcellar.Tests.Core.Time;

public sealed class BonusTimeTests : IDisposable
{
    private const double Start = ClockScene.Start;

    private readonly ClockScene clocks = new();
    private readonly BonusTime bonus;

    public BonusTimeTests()
    {
        bonus = clocks.Test.Add(new ResourceBonusTime());
        clocks.Sync();
    }

    public void Dispose() => clocks.Dispose();

    /// <summary>
    /// One grant lasts 1,800 seconds. After 1,799.5 the first still runs, so the end moves to
    /// 3,600; after 5,000 it is over, so the new one ends at 5,000 + 1,800 = 6,800.
    /// </summary>
    [Theory]
    [InlineData(100, 3_600)]
    [InlineData(1_799.5, 3_600)]
    [InlineData(5_000, 6_800)]
    public void ASecondGrantExtendsTheFirstOrStartsFromThePresent(double after, double expires)
    {
        var announced = new List<double>();
        bonus.OnTimeExtended += extended => announced.Add(extended.ExpirationTime - Start);

        bonus.Increase();
        clocks.Away(after);
        bonus.Increase();

        Assert.Equal([1_800, expires], announced);
        Assert.Equal(Start + expires, clocks.Stores.Data.ResourceBonusTimeData.Expires);
    }

    /// <summary>
    /// With half a second left the remaining time reads 0 and the multiplier is already 1, though
    /// IsExpired is still false.
    /// </summary>
    [Theory]
    [InlineData(1_799, 1, 2, false)]
    [InlineData(1_799.5, 0, 1, false)]
    [InlineData(1_800.5, 0, 1, true)]
    [InlineData(2e9, 0, 1, true)]
    public void ABoostRunsDownWhileThePlayerIsAway(double away, int remaining, float multiplier, bool isExpired)
    {
        bonus.Increase();

        clocks.Away(away);

        Assert.Equal((remaining, multiplier, isExpired), (bonus.RemainingDuration, bonus.CurrentMultiplier, bonus.IsExpired));
    }
}

/*
 * Records ticks and ends of an EventTimer as text in one list, so that a test can compare both
 * their content and their order.
 */
using KOB;

namespace Gloomcellar.Tests.Core.Time;

public sealed class EventTimerTests : IDisposable
{
    private readonly ClockScene clocks = new();
    private readonly List<string> heard = [];
    private readonly EventTimer timer;

    public EventTimerTests()
    {
        clocks.Test.Scene.Add(Localizer.Create());
        timer = clocks.Test.Add(new EventTimer());
        timer.OnEventTick += (seconds, text) => heard.Add($"{seconds}: {text}");
        timer.OnEventOver += () => heard.Add("over");
        clocks.Sync();
    }

    public void Dispose() => clocks.Dispose();

    /// <summary>
    /// The time left is rounded to whole seconds: 0.4 gives 0 and ends at once, 0.6 gives a tick at
    /// 1 first. An end in the past counts as 0.
    /// </summary>
    [Theory]
    [InlineData(-50, "0: 0m, over")]
    [InlineData(0.4, "0: 0m, over")]
    [InlineData(0.6, "1: 1m, 0: 0m, over")]
    [InlineData(3, "3: 1m, 2: 1m, 1: 1m, 0: 0m, over")]
    public void ItTicksAtOnceAndThenEverySecondUntilItIsOver(double ahead, string expected)
    {
        timer.Init(ClockScene.Start + ahead);
        clocks.Test.RunSeconds(5);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void AListenerMayStartTheNextEventWhenOneEndedDuringAnAbsence()
    {
        // Runs after the constructor's listener, so "over" is noted before the next event starts.
        timer.OnEventOver += () => timer.Init(clocks.Time.GlobalTime + 90_061);
        timer.Init(ClockScene.Start + 3_600);

        clocks.Away(7_200);
        clocks.Test.RunSeconds(1.5);

        Assert.Equal(["3600: 1h 0m", "0: 0m", "over", "90061: 1d 1h 2m"], heard);
        Assert.True(timer.IsRunning);
    }

    /// <summary>
    /// Each end starts another that is over at once. The timer stops after 64 ends in a round, and
    /// two more rounds follow in 2.5 seconds, which makes 192. A deepest value of 1 shows that the
    /// calls do not nest.
    /// </summary>
    [Fact]
    public void AListenerThatStartsAnEndThatIsOverAtOnceLoopsABoundedNumberOfTimesAndNeverDeeper()
    {
        var ends = 0;
        var depth = 0;
        var deepest = 0;
        timer.OnEventOver += () =>
        {
            ends++;
            deepest = Math.Max(deepest, ++depth);
            timer.Init(double.NaN);
            depth--;
        };

        timer.Init(ClockScene.Start - 10);
        var afterStart = ends;
        clocks.Test.RunSeconds(2.5);

        Assert.Equal(1, deepest);
        Assert.Equal(64, afterStart);
        Assert.InRange(ends, 3 * 64, 3 * 64);
        Assert.Single(clocks.Test.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("started anew on its end"));
    }
}

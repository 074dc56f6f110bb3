/*
 * Checks the two clocks of GameTime: the run clock, which starts at 1 and moves just while the
 * game runs, and the global clock, which follows the system clock once synchronised. ClockScene
 * sets the system clock and plays pauses, so each absence has an exact length. GlobalDifference is
 * what the last sync found to have passed.
 */
using KOB.Time;

namespace Gloomcellar.Tests.Core.Time;

public sealed class GameTimeTests : IDisposable
{
    private const double Start = ClockScene.Start;
    private const double Year = 365 * 86_400;
    private const double Microsecond = 1e-6;

    private readonly ClockScene clocks = new();

    private GameTime Time => clocks.Time;

    public void Dispose() => clocks.Dispose();

    /// <summary>
    /// The callback must not run inside Sync itself. As the global clock stood at 0, the first
    /// difference is the whole system time.
    /// </summary>
    [Fact]
    public void NeitherClockMovesBeforeTheFirstSyncWhichAnswersInALaterFrame()
    {
        var answers = 0;
        Time.Run();
        clocks.Test.RunSeconds(1);

        Time.Sync(() => answers++);
        Assert.Equal((0, 1, 0), (answers, Time.Time, Time.GlobalTime));
        clocks.Test.RunFrames();

        Assert.Equal((1, 1, clocks.SystemTime), (answers, Time.LastTime, Time.GlobalDifference));
    }

    /// <summary>
    /// One value is far too early and one far too late; both must reach the failure callback and
    /// leave the clock unsynchronised.
    /// </summary>
    [Theory]
    [InlineData(1_000)]
    [InlineData(1e11)]
    public void ASystemClockThatNoClockOfTheGameCanShowFailsTheSyncAsAServerWould(double system)
    {
        var outcomes = new List<bool>();
        clocks.SetSystemClock(system);

        Time.Sync(() => outcomes.Add(true), () => outcomes.Add(false));
        clocks.Test.RunFrames();

        Assert.Equal([false], outcomes);
        Assert.Equal((false, 0), (Time.IsSynced, Time.GlobalTime));
    }

    /// <summary>
    /// A missing hook counts as consent. Two seconds take the run clock from 1 to 3 if flag and
    /// hook agree, else it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, null, 3)]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void TheRunClockNeedsItsFlagAndItsHookAndTheGlobalClockNeither(bool isFlagged, bool? hook, double runClock)
    {
        clocks.Sync();
        Time.Run();
        Time.IsRunningHook = hook is { } answer ? () => answer : null;
        if (!isFlagged)
        {
            Time.Stop();
        }

        clocks.Test.RunSeconds(2);

        Assert.Equal(runClock, Time.Time, tolerance: 1e-4);
        Assert.Equal(Start + 2, Time.GlobalTime, tolerance: 1e-4);
    }

    /// <summary>
    /// Advancing by 8 takes the run clock from 1 to 9, and the delta stays readable in a frame
    /// where the clock stands. The reset clears it and takes the shifted global time as the run's
    /// start.
    /// </summary>
    [Fact]
    public void TheLastAdvanceOutlastsAStopButNotAReset()
    {
        clocks.Sync();
        Time.AdvanceTime(8);
        Time.AddTimeOffset(3_600);
        clocks.Test.Scene.RunFrame();
        Assert.Equal((9, 8), (Time.Time, Time.LastTimeDelta));

        Time.ResetTime();

        Assert.Equal((1, 0, Start + 3_600), (Time.Time, Time.LastTimeDelta, Time.RunStartGlobalTime));
        Assert.Equal((0, 0), (Time.TimeDifference, Time.GlobalDifference));
    }

    /// <summary>
    /// A frame of 5 seconds adds no more than FrameClock.MaxDelta to the run clock, while the
    /// global clock gains all 5.
    /// </summary>
    [Fact]
    public void AStallSlowsTheRunClockButNotTheGlobalClock()
    {
        clocks.Sync();
        Time.Run();

        clocks.Test.Clock.Advance(TimeSpan.FromSeconds(5));
        clocks.Test.Scene.RunFrame(5);

        Assert.Equal((1 + (double)FrameClock.MaxDelta, Start + 5), (Time.Time, Time.GlobalTime));
    }

    [Fact]
    public void TheGlobalClockDoesNotDriftOverManyFrames()
    {
        clocks.Sync();

        clocks.Test.RunSeconds(600);

        Assert.Equal(clocks.SystemTime, Time.GlobalTime, Microsecond);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(15.5)]
    [InlineData(Year)]
    public void ASyncFindsTheWholeAbsence(double seconds)
    {
        clocks.Sync();
        clocks.Test.RunSeconds(1);

        clocks.Away(seconds);

        Assert.Equal(seconds, Time.GlobalDifference, Microsecond);
    }

    /// <summary>
    /// The frame sees the hour pass before the pause begins, so the next sync must still report
    /// 3,600 though the pause itself lasts 0 seconds.
    /// </summary>
    [Fact]
    public void AFrameThatSlipsInBetweenALongGapAndItsPauseLosesNoneOfTheAbsence()
    {
        clocks.Sync();
        clocks.Test.Clock.Advance(TimeSpan.FromHours(1));
        clocks.Test.Scene.RunFrame();

        clocks.Away(0);

        Assert.Equal(3_600, Time.GlobalDifference);
    }

    /// <summary>
    /// The global clock holds at Start when the system clock goes back a year. The reload shows
    /// that this survives in the save, and the next 600 seconds count in full.
    /// </summary>
    [Fact]
    public void ASystemClockSetBackNeitherTurnsTimeBackNorSwallowsLaterAbsences()
    {
        clocks.Sync();
        clocks.Away(-Year);
        Assert.Equal((Start, 0), (Time.GlobalTime, Time.GlobalDifference));

        clocks.Stores.Reload(clocks.Stores.Data.SaveData);
        clocks.Away(600);

        Assert.Equal((Start + 600, 600), (Time.GlobalTime, Time.GlobalDifference));
    }

    /// <summary>
    /// The jump forward is a year and 600 seconds, but the year merely undoes the earlier step
    /// back, so 600 remain.
    /// </summary>
    [Fact]
    public void ASystemClockThatIsPutRightAgainIsNoLongAbsence()
    {
        clocks.Sync();
        clocks.Away(-Year);

        clocks.Away(Year + 600);

        Assert.Equal((Start + 600, 600), (Time.GlobalTime, Time.GlobalDifference));
    }
}

namespace Gloomcellar.Desktop;

/// <summary>Counts the fixed steps that real time has made due, and notices when the game has been held up for long.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>The most steps that are caught up at once. Time beyond them is let go.</summary>
    public const int MaxSteps = (int)(FrameClock.MaxDelta / FrameClock.Step + 0.5f);

    // A display at 60 Hz returns a little early as often as a little late. Without this leeway it would be given no step
    // and two steps in turn, and stutter.
    private const double EarlyStep = 0.75;

    private long countedUpTo = clock.GetTimestamp();
    private (long Timestamp, DateTimeOffset WallTime) lastCheck = (clock.GetTimestamp(), clock.GetUtcNow());
    private double stepsOwed = 1;

    public TimeSpan TimeToNextStep =>
        TimeSpan.FromSeconds(Math.Max(0, (1 - stepsOwed) * FrameClock.Step - clock.GetElapsedTime(countedUpTo).TotalSeconds));

    /// <summary>The number of steps to run now.</summary>
    public int TakeSteps()
    {
        var now = clock.GetTimestamp();
        stepsOwed = Math.Min(stepsOwed + clock.GetElapsedTime(countedUpTo, now).TotalSeconds / FrameClock.Step, MaxSteps);
        countedUpTo = now;
        var steps = stepsOwed < EarlyStep ? 0 : Math.Max(1, (int)stepsOwed);
        stepsOwed -= steps;
        return steps;
    }

    /// <summary>Whether a long time has gone by since this was last asked.</summary>
    public bool CheckForGap()
    {
        var before = lastCheck;
        lastCheck = (clock.GetTimestamp(), clock.GetUtcNow());

        // On most systems the steady clock sleeps along with the machine, and only the wall clock tells.
        return clock.GetElapsedTime(before.Timestamp, lastCheck.Timestamp) > FrameClock.LongGap
            || (lastCheck.WallTime - before.WallTime).Duration() > FrameClock.LongGap;
    }

    /// <summary>Forgets the time that has passed. One step is due at once.</summary>
    public void Restart()
    {
        lastCheck = (clock.GetTimestamp(), clock.GetUtcNow());
        countedUpTo = lastCheck.Timestamp;
        stepsOwed = 1;
    }
}

using KOB.Resources;
using static System.FormattableString;

namespace KOB.Time;

// The replay: the run clock is moved on in steps, and after each the dungeon is updated as in a frame.
public sealed partial class IdleTime
{
    // Seconds for the loading screen to come, and again to show the full bar.
    private const double SettleSeconds = 1;

    // Past eight hours the bar creeps by a hundredth a slice, since the growing steps make the true share meaningless.
    private const double LongAbsence = 28_800;

    private Items.Items? items;
    private Artifacts.Artifacts? artifacts;

    public event Action? OnSimStarted;
    public event Action<LoadingScreen.LoadingProgress>? OnSimProgress;

    /// <summary>Raised while <see cref="IsSimulating"/> is still set.</summary>
    public event Action? OnSimFinished;

    public bool IsSimulating { get; private set; }

    /// <summary>Whether the latest replay was cut short, or never began because the mission was over.</summary>
    public bool IsCancelled { get; private set; }

    /// <summary>The steps that the latest replay has run.</summary>
    public int Steps { get; private set; }

    /// <inheritdoc cref="IdleTimeConfig.MaxTime"/>
    public double MaxTime => gameConfig.IdleTimeConfig.MaxTime;

    /// <inheritdoc cref="IdleTimeConfig.SimSpeeds"/>
    public IReadOnlyDictionary<double, double> SimSpeeds => gameConfig.IdleTimeConfig.SimSpeeds;

    /// <inheritdoc cref="IdleTimeConfig.Millis"/>
    public int Millis => gameConfig.IdleTimeConfig.Millis;

    private Items.Items Items => this.FindAndAssignIfNull(ref items);

    private Artifacts.Artifacts Artifacts => this.FindAndAssignIfNull(ref artifacts);

    /// <summary>Starts replaying the time since the game last ran. Does nothing while a replay runs.</summary>
    public void Simulate()
    {
        if (!IsSimulating)
        {
            StartRoutine(simulate(Math.Min(MaxTime, gameTime.GlobalDifference)));
        }
    }

    /// <summary>Stops the replay before its next step. What it has earned so far is kept.</summary>
    public void Cancel() => IsCancelled = true;

    private IEnumerator<Wait> simulate(double seconds)
    {
        var schedule = new StepSchedule(SimSpeeds);
        logStart(seconds, schedule);
        IsCancelled = levels.CurrentLevelEnded;
        IsSimulating = true;
        Steps = 0;
        hideDungeon();
        OnSimStarted?.Invoke();
        report(0);
        yield return Wait.Seconds(SettleSeconds);

        var (wallet, keys) = (new ResourceData(resources.ResourceData), gameData.DungeonData.Keys.Count);
        for (var slice = 0; !replaySlice(seconds, schedule); slice++)
        {
            report(seconds > LongAbsence ? slice / 100f : (float)(schedule.Replayed / seconds));
            yield return Wait.EndOfFrame;
        }

        report(1);
        withholdGains(wallet, keys);
        showDungeon();
        yield return Wait.Seconds(SettleSeconds);

        OnSimFinished?.Invoke();
        IsSimulating = false;
    }

    /// <summary>Runs steps for one frame's budget.</summary>
    /// <returns>Whether the replay is over.</returns>
    private bool replaySlice(double seconds, StepSchedule schedule)
    {
        var clock = Scene.Platform.Clock;
        var deadline = clock.GetTimestamp() + Millis * clock.TimestampFrequency / 1000;
        while (schedule.Replayed < seconds && !IsCancelled)
        {
            step(schedule.TakeStep());
            if (clock.GetTimestamp() > deadline)
            {
                return false;
            }
        }

        return true;
    }

    private void step(double seconds)
    {
        Steps++;
        gameTime.AdvanceTime(seconds);
        levels.Update();
        drops.Update();
        minions.Update();
        heroes.Update();
        bosses.Update();
        killCombo.Update();
        ads?.Update();
        Items.Update();
        Artifacts.Update();
    }

    private void hideDungeon()
    {
        Scene.Sounds.IsSilenced = true;
        drops.HideViews();
        Scene.Find<Chests.Chests>()?.HideViews();
        minions.HideViews();
        heroes.HideViews();
        bosses.HideViews();
        Artifacts.HideViews();
    }

    private void showDungeon()
    {
        drops.ShowViews();
        Scene.Find<Chests.Chests>()?.ShowViews();
        minions.ShowViews();
        heroes.ShowViews();
        bosses.ShowViews();
        Artifacts.ShowViews();
        Scene.Sounds.IsSilenced = false;
    }

    private void report(float progress) =>
        OnSimProgress?.Invoke(new(localizer.Localize("calculate_idle_time"), Math.Min(progress, 1)));

    private void logStart(double seconds, StepSchedule schedule)
    {
        Log.Info("<color=red>Simulate Idle Time</color>");
        Log.Info(Invariant($"<color=red>Difference {seconds}</color>"));
        Log.Info(Invariant($"<color=red>MaxTime {MaxTime}</color>"));
        Log.Info(Invariant($"<color=red>SimSpeed {schedule.StepSize}</color>"));
        Log.Info(Invariant($"<color=red>MaxSimSpeedStep {SimSpeeds.Count}</color>"));
    }
}

namespace KOB.Time;

/// <summary>Keeps the run clock and the global clock, in seconds and in the save. Neither moves before the first sync.</summary>
public sealed partial class GameTime(ITimeService timeService) : Component, ITime
{
    private GameData? gameData;
    private bool isRunning;

    // The platform's timestamp up to which real time has been counted, and what the global clock has yet to get of it.
    private long countedUpTo;
    private double roundedOff;

    /// <summary>Holds the run clock still by answering false.</summary>
    public Func<bool>? IsRunningHook { get; set; }

    public bool IsRunning => isRunning && (IsRunningHook?.Invoke() ?? true);

    public double Time => Data.Time;
    public double GlobalTime => Data.GlobalTime;

    /// <inheritdoc cref="TimeData.LastTimeDelta"/>
    public double LastTimeDelta => Data.LastTimeDelta;

    /// <summary>The global clock when the run clock was last reset.</summary>
    public double RunStartGlobalTime => Data.RunStartGlobalTime;

    /// <summary>Converts between the global clock and the player's calendar.</summary>
    public TimeFormatter TimeFormatter => field ??= new TimeFormatter(Scene.Platform.Clock);

    /// <summary>The global clock in the player's time zone.</summary>
    public DateTimeOffset Now => TimeFormatter.FromUnixTime(GlobalTime);

    /// <summary>The midnight that began the player's day.</summary>
    public DateTime Today => ToDay(GlobalTime);

    private TimeData Data => this.FindAndAssignIfNull(ref gameData).TimeData;

    /// <param name="timeServers">Batches of time servers. With none, the system clock tells the time.</param>
    public static GameTime Create(IEnumerable<IReadOnlyList<string>>? timeServers = null)
    {
        var batches = (timeServers ?? [])
            .Where(servers => servers.Count > 0)
            .Select(servers => new TimeSyncer.ServerBatch(servers))
            .ToList();
        return batches.Count > 0 ? SyncedBy(new TimeSyncer(batches)) : SyncedBy(new SystemTimeService());
    }

    public static GameTime SyncedBy<T>(T timeService) where T : Component, ITimeService =>
        Node(new GameTime(timeService)).With(timeService);

    public DateTime ToDay(double timeStamp) => TimeFormatter.FromUnixTime(timeStamp).Date;

    public void Run() => isRunning = true;

    public void Stop() => isRunning = false;

    public void AdvanceTime(double amount)
    {
        var data = Data;
        data.LastTimeDelta = amount;
        data.Time += amount;
    }

    public void AdvanceGlobalTime(double amount) => Data.GlobalTime += amount;

    /// <summary>The cheats' jump ahead. It goes straight into the global clock, so there is no offset to take back.</summary>
    public void AddTimeOffset(float offset) => AdvanceGlobalTime(offset);

    /// <summary>The offsets went straight into the global clock, so there is nothing to take back: the clock stays.</summary>
    public void ClearTimeOffset() => Data.GlobalTime = GlobalTime;

    /// <summary>Starts the run clock anew, for the next mission.</summary>
    public void ResetTime()
    {
        Data.LastTimeDelta = 0;
        Data.Time = 1;
        Data.RunStartGlobalTime = GlobalTime;
        SyncLastTime();
    }

    public override void Update()
    {
        if (!IsSynced)
        {
            return;
        }

        FollowRealTime();
        if (IsRunning)
        {
            AdvanceTime(Scene.Time.Delta);
        }
    }

    // Time away must stay off the global clock: the next sync finds it there as the difference to the present.
    protected override void OnAppPause(bool isPaused) => CountFromNow();

    private void CountFromNow() => countedUpTo = Scene.Platform.Clock.GetTimestamp();

    // Frame time would not do: it is clamped, so every stall would leave the global clock further behind.
    private void FollowRealTime()
    {
        var since = countedUpTo;
        CountFromNow();
        var elapsed = Scene.Platform.Clock.GetElapsedTime(since, countedUpTo);
        if (elapsed < TimeSpan.Zero || elapsed > FrameClock.LongGap)
        {
            return;
        }

        // A double as large as Unix time rounds each frame's share, which would add up to seconds in a week.
        var (before, due) = (GlobalTime, elapsed.TotalSeconds + roundedOff);
        AdvanceGlobalTime(due);
        roundedOff = due - (GlobalTime - before);
    }
}

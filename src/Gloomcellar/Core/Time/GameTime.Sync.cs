using static System.FormattableString;

namespace KOB.Time;

public sealed partial class GameTime
{
    /// <summary>Whether a sync has ever succeeded in this run of the game.</summary>
    public bool IsSynced { get; private set; }

    /// <summary>The run clock when the last sync began, or at the last reset.</summary>
    public double LastTime { get; private set; }

    /// <summary>The global clock when the last sync began, or at the last reset.</summary>
    public double LastGlobalTime { get; private set; }

    public double TimeDifference => Time - LastTime;

    /// <summary>Right after a sync, how long the player was away.</summary>
    public double GlobalDifference => GlobalTime - LastGlobalTime;

    public double CurrentTimeDifference => GlobalTime - Time;
    public double LastTimeDifference => LastGlobalTime - LastTime;

    /// <summary>Notes where both clocks stand, then sets the global clock to the present. A failure changes neither.</summary>
    public void Sync(Action? onTimeSync = null, Action? onTimeSyncError = null)
    {
        Log.Info("Starting TimeSync");
        SyncLastTime();
        StartRoutine(timeService.SyncTime(
            onSuccess: time =>
            {
                // Whatever the source, a time that no clock of this game can show is no answer.
                if (!ClockRange.IsPlausible(time))
                {
                    Log.Error(Invariant($"TimeSync refused {time}: not a time that this game can be played at"));
                    Fail();
                    return;
                }

                SetGlobalTime(time);
                onTimeSync?.Invoke();
            },
            onError: Fail));

        void Fail()
        {
            Log.Info("<color=#ff0000>TimeSync ERROR</color>");
            onTimeSyncError?.Invoke();
        }
    }

    public void SyncLastTime()
    {
        LastTime = Time;
        Log.Info(Invariant($"Setting lastGlobalTime to {GlobalTime}"));
        LastGlobalTime = GlobalTime;
    }

    public override string ToString() => string.Join(
        " \n",
        "Time Synced",
        Invariant($" GlobalTime {GlobalTime}"),
        Invariant($"Time {Time}"),
        Invariant($"Current Time Difference {CurrentTimeDifference}"),
        Invariant($"Last Global Time {LastGlobalTime}"),
        Invariant($"Last Time {LastTime}"),
        Invariant($"Last Time Difference {LastTimeDifference}"),
        Invariant($"Global Difference {GlobalDifference}"),
        Invariant($"Time Difference {TimeDifference}"));

    private void SetGlobalTime(double time)
    {
        Log.Info(Invariant($"Setting globalTime to {time}"));

        // A clock that the load could not read was nowhere: no absence is counted from it.
        if (Data.GlobalTimeLost)
        {
            LastGlobalTime = time;
            Data.GlobalTimeLost = false;
        }

        Data.GlobalTime = time;
        CountFromNow();
        IsSynced = true;
        Log.Info($"<color=#00ff00>TimeSync (Result)</color>: {this}");
    }
}

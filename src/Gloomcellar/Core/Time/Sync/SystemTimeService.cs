namespace KOB.Time;

/// <summary>Tells the time by the system clock, but never an earlier time than the game has already seen.</summary>
/// <remarks>
/// Following a clock that was set back would push every deadline in the save into the future, and waiting for it to catch
/// up would make absences count for nothing. So its lag is saved and made up for, until it has passed the global clock.
/// </remarks>
public sealed class SystemTimeService : Component, ITimeService
{
    private GameData? gameData;

    public IEnumerator<Wait> SyncTime(Action<double> onSuccess, Action onError)
    {
        yield return Wait.NextFrame;

        var saved = this.FindAndAssignIfNull(ref gameData).TimeData;
        var system = (Scene.Platform.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;
        var time = system >= saved.GlobalTime ? system : Math.Max(saved.GlobalTime, system + saved.SystemClockLag);

        // The lag only makes up for a clock set back: it never carries the time past what a clock can show.
        if (!ClockRange.IsPlausible(time) && ClockRange.IsPlausible(system))
        {
            time = system;
        }

        saved.SystemClockLag = time - system;
        onSuccess(time);
    }
}

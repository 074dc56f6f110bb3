namespace KOB.Time;

/// <summary>Where the global clock gets the time of day from.</summary>
public interface ITimeService
{
    /// <summary>A routine that calls one of the two in a later frame. Success brings the Unix time in seconds.</summary>
    IEnumerator<Wait> SyncTime(Action<double> onSuccess, Action onError);
}

namespace KOB.Time;

/// <summary>Where the global clock gets the time of day from.</summary>
public interface ITimeService
{
    /// <summary>A routine that ends, in a later frame, by calling one of the two. Success brings the Unix time in seconds.</summary>
    IEnumerator<Wait> SyncTime(Action<double> onSuccess, Action onError);
}

using KOB.Time;

namespace KOB.Heroes;

public sealed partial class Heroes
{
    /// <summary>A timer on the run clock. Its due time lives in the save, which a restart replaces, so it holds none.</summary>
    public sealed class Timer(ITime time, Func<double> getDueTime, Action<double> setDueTime, Func<double> getInterval)
    {
        public bool IsDone => time.Time >= getDueTime();

        public void Reset() => setDueTime(time.Time + getInterval());

        /// <summary>Makes it due at once.</summary>
        public void FillUp() => setDueTime(time.Time);
    }
}

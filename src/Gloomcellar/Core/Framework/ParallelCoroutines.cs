namespace KOB;

/// <summary>Runs routines side by side and tells when all of them have ended.</summary>
public sealed class ParallelCoroutines : Component
{
    public ParallelInfo RunParallel(params IEnumerable<IEnumerator<Wait>> routines)
    {
        var info = new ParallelInfo();
        foreach (var routine in routines)
        {
            StartRoutine(info.Counting(routine));
        }

        return info;
    }

    /// <summary>The state of one batch. A batch whose routines were stopped from outside never finishes.</summary>
    public sealed class ParallelInfo
    {
        private int count;

        public bool IsRunning => count > 0;
        public bool IsFinished => !IsRunning;

        internal IEnumerator<Wait> Counting(IEnumerator<Wait> routine)
        {
            count++;
            yield return Wait.For(routine);
            count--;
        }
    }
}

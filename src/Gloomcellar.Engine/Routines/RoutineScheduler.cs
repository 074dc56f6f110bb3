namespace Gloomcellar.Engine;

/// <summary>Resumes a scene's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(FrameClock time, Log log)
{
    private readonly List<Routine> routines = [];
    private readonly List<Routine> dueAtEndOfFrame = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, time);
        if (owner.Object.IsActiveInScene)
        {
            routines.Add(routine);
            routine.Step();
        }
        else
        {
            log.Warning($"A routine was not started because {owner} is inactive.");
            routine.Stop();
        }

        return routine;
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue)
            {
                routines[i].Step();
            }
        }
    }

    public void ResumeAtEndOfFrame()
    {
        // Listed first, so that a wait that begins during this pass lasts until the end of the next frame.
        dueAtEndOfFrame.Clear();
        foreach (var routine in routines)
        {
            if (routine.AwaitsEndOfFrame)
            {
                dueAtEndOfFrame.Add(routine);
            }
        }

        dueAtEndOfFrame.ForEach(static routine => routine.Step());
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Component owner) => StopWhere(routine => routine.Owner == owner);

    /// <summary>Stops the routines whose objects are no longer active.</summary>
    public void StopOrphans() => StopWhere(static routine => !routine.Owner.Object.IsActiveInScene);

    private void StopWhere(Predicate<Routine> condition)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (condition(routines[i]))
            {
                routines[i].Stop();
            }
        }
    }
}

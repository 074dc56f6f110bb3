namespace Gloomcellar.Engine;

/// <summary>A started step sequence: an iterator that goes on across frames, yielding a <see cref="Wait"/> each time.</summary>
public sealed class Routine
{
    // A frame's length is not exact in binary, and a wait of one second should not take a 61st frame over that.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> calls = new();
    private readonly FrameClock time;
    private Wait wait;
    private double dueTime;
    private long lastStepFrame;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps, FrameClock time)
    {
        Owner = owner;
        this.time = time;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool AwaitsEndOfFrame => IsRunning && wait.Kind == WaitKind.EndOfFrame;

    internal bool IsDue => IsRunning && time.Frame > lastStepFrame && wait.Kind switch
    {
        WaitKind.Time => time.Now >= dueTime - Tolerance,
        _ => IsAlreadyOver(wait),
    };

    /// <summary>Runs no further step. Safe at any time, also from inside the routine and after its end.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!isStepping && calls.TryPop(out var steps))
        {
            steps.Dispose();
        }
    }

    /// <summary>Runs steps until one has to wait or the routine is over.</summary>
    internal void Step()
    {
        var isWaiting = false;
        isStepping = true;
        try
        {
            while (IsRunning && !isWaiting && calls.TryPeek(out var steps))
            {
                if (steps.MoveNext())
                {
                    isWaiting = IsRunning && Begin(steps.Current);
                }
                else
                {
                    calls.Pop().Dispose();
                }
            }
        }
        finally
        {
            isStepping = false;
            if (!isWaiting)
            {
                Stop();
            }
        }
    }

    private static bool IsAlreadyOver(Wait wait) => wait.Kind switch
    {
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => wait.Subject is not Routine { IsRunning: true },
        _ => false,
    };

    /// <returns>Whether there is anything to wait for.</returns>
    private bool Begin(Wait next)
    {
        if (next.Kind == WaitKind.Nested)
        {
            calls.Push((IEnumerator<Wait>)next.Subject!);
            return false;
        }

        wait = next;
        dueTime = time.Now + next.Duration;
        lastStepFrame = time.Frame;
        return !IsAlreadyOver(next);
    }
}

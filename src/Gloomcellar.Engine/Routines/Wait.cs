namespace Gloomcellar.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => new(WaitKind.Time);

    /// <summary>After this frame has been drawn; asked for at that very point, after the next one.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Always at least until the next frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Time, (float)seconds);

    /// <summary>Tested at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine has ended or been stopped. None, or one that is over, is no wait at all.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until a tween has ended or been killed. None, or one that is over, is no wait at all.</summary>
    public static Wait For(Tweener? tween) => Until(() => tween is not { IsRunning: true });

    /// <summary>Runs the steps as part of the waiting routine, the first of them at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    Time,
    EndOfFrame,
    Condition,
    Routine,
    Nested,
}

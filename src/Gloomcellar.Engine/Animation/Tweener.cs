namespace Gloomcellar.Engine;

/// <summary>
/// A change spread over time; see <see cref="Tweens"/> for making one and <see cref="TweenOptions"/> for shaping it. It plays
/// by itself unless a sequence takes it over, goes on while its owner is inactive, and ends when its owner is destroyed.
/// </summary>
public abstract class Tweener
{
    /// <summary>The time at which nothing has happened yet, not even what takes no time.</summary>
    private protected const double Before = -1;

    /// <summary>The time at which everything has happened, even what goes on for ever.</summary>
    private protected const double After = double.PositiveInfinity;

    // A frame's length is not exact in binary, and one second should not take a 61st frame over that.
    private const double Tolerance = 1e-5;

    private double elapsed;
    private double shownTime = Before;
    private long currentPlay;
    private bool hasFinished;

    private protected Tweener(INode owner)
    {
        Owner = owner.Object;
        Owner.Scene.Tweens.Add(this);
    }

    /// <summary>From its making until its end, also while it waits or is paused.</summary>
    public bool IsRunning => !hasFinished && !IsDead;

    public bool IsPaused { get; set; }

    /// <summary>Seconds of the tween for each second that passes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds from start to end, with the delay and all loops. Infinite when it loops for ever.</summary>
    public double Duration => Delay + PlayTime;

    internal SceneObject Owner { get; }
    internal bool IsNested { get; set; }
    internal bool HasBegun { get; private set; }
    internal bool IsDead { get => field || Owner.IsDestroyed; private set; }

    internal float Delay { get; set; }
    internal Func<float, float>? Easing { get; set; }
    internal double Plays { get; set; } = 1;
    internal bool SwingsBack { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The seconds that one play takes.</summary>
    private protected abstract double Length { get; }

    private double PlayTime => Length > 0 ? Length * Plays : 0;

    /// <summary>Stops where it is and calls nothing more. Safe at any time, also from its callbacks and after its end.</summary>
    public virtual void Kill() => IsDead = true;

    /// <summary>Jumps to the end, with the callbacks still to come. An endless loop ends with its current round.</summary>
    public void Complete()
    {
        Seek(After);
        Kill();
    }

    /// <summary>Puts a tween that is still running back to its start.</summary>
    public void Restart()
    {
        Rewind();
        elapsed = 0;
        Seek(0);
    }

    internal void Advance(float delta)
    {
        if (!IsPaused && !IsNested)
        {
            elapsed += delta * Speed;
            Seek(elapsed);
        }
    }

    /// <summary>Shows the tween as it is so long after its start. Sequences also go backwards, which calls nothing.</summary>
    internal void Seek(double time)
    {
        time -= Delay;
        time = time < -Tolerance ? Before : time >= PlayTime - Tolerance ? After : Math.Max(time, 0);
        if (IsDead || time == shownTime)
        {
            return;
        }

        shownTime = time;
        if (!HasBegun)
        {
            HasBegun = true;
            Started?.Invoke();
            Begin();
        }

        ShowLooped(time);
        if (time == After && IsRunning)
        {
            hasFinished = true;
            if (!IsNested)
            {
                Kill();
            }

            Completed?.Invoke();
        }
    }

    /// <summary>Undoes what the tween has done, and lets its callbacks come again.</summary>
    internal void Rewind()
    {
        Seek(Before);
        Rearm();
        hasFinished = false;
    }

    /// <summary>Runs once, when the delay is over: the moment to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Gets ready to be played forwards once more.</summary>
    private protected virtual void Rearm()
    {
    }

    /// <param name="time">Seconds into one play, or <see cref="Before"/>, or <see cref="After"/>.</param>
    private protected abstract void Show(double time);

    /// <summary>The eased share of the way at a time within one play.</summary>
    private protected float ProgressAt(double time)
    {
        var share = time <= 0 ? 0 : time >= Length ? 1 : (float)(time / Length);
        return Easing?.Invoke(share) ?? share;
    }

    private void ShowLooped(double time)
    {
        var play = time switch
        {
            Before => 0,
            After when double.IsFinite(Plays) => (long)Plays - 1,
            After => SwingsBack ? currentPlay | 1 : currentPlay,
            _ => (long)(time / Length),
        };
        if (play > currentPlay)
        {
            ShowPlay(currentPlay, After);
            if (!RunsBackwards(play) && !IsDead)
            {
                Rearm();
            }
        }

        currentPlay = play;
        ShowPlay(play, time is Before or After ? time : time % Length);
    }

    private void ShowPlay(long play, double time)
    {
        if (!IsDead)
        {
            Show(!RunsBackwards(play) ? time : time == After ? Before : Length - time);
        }
    }

    private bool RunsBackwards(long play) => SwingsBack && long.IsOddInteger(play);
}

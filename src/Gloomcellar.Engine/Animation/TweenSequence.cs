namespace Gloomcellar.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. An easing bends the time of the whole, so one that overshoots only gets
/// to the end early. When the sequence is killed, so is everything in it.
/// </summary>
public sealed class TweenSequence : Tweener
{
    private readonly List<(double Start, Tweener Tween)> steps = [];
    private double length;
    private double lastAppendedStart;
    private double playhead;

    internal TweenSequence(INode owner) : base(owner)
    {
    }

    private protected override double Length => length;

    /// <summary>Plays the tween when all that was added before has ended.</summary>
    public TweenSequence Append(Tweener tween) => Insert(lastAppendedStart = length, tween);

    public TweenSequence AppendDelay(float seconds)
    {
        lastAppendedStart = length;
        length += MathF.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(new TweenSequence(Owner).Then(callback));

    /// <summary>Starts the tween together with what was appended last.</summary>
    public TweenSequence Join(Tweener tween) => Insert(lastAppendedStart, tween);

    /// <summary>Starts the tween so many seconds into the sequence.</summary>
    public TweenSequence Insert(double time, Tweener tween)
    {
        if (HasBegun || tween.HasBegun || tween.IsNested)
        {
            throw new InvalidOperationException("A tween goes into one sequence only, and before either has begun.");
        }

        // Kept in the order in which they begin, so that each reads the values that the earlier ones have left.
        var before = steps.FindLastIndex(step => step.Start + step.Tween.Delay <= time + tween.Delay);
        steps.Insert(before + 1, (time, tween));
        tween.IsNested = true;
        length = Math.Max(length, time + tween.Duration);
        return this;
    }

    public TweenSequence InsertCallback(double time, Action callback) => Insert(time, new TweenSequence(Owner).Then(callback));

    public override void Kill()
    {
        base.Kill();
        steps.ForEach(static step => step.Tween.Kill());
    }

    private protected override void Rearm()
    {
        playhead = Before;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Rewind();
        }
    }

    private protected override void Show(double time)
    {
        if (Easing is not null && time is not (Before or After) && double.IsFinite(length))
        {
            time = Blend.Clamp01(ProgressAt(time)) * length;
        }

        var isForwards = time >= playhead;
        playhead = time;
        for (var i = 0; i < steps.Count && playhead == time; i++)
        {
            var (start, tween) = steps[isForwards ? i : steps.Count - 1 - i];
            tween.Seek(time == After ? After : time - start);
        }
    }
}

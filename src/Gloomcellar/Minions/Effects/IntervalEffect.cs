using KOB.Time;

namespace KOB.Effects;

/// <summary>An effect that acts in ticks. The first comes one whole interval after it is made or loaded.</summary>
public abstract class IntervalEffect : Effect
{
    protected IntervalEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
        : base(time, config, data, first, second) => data.IntervalStart = time.Time;

    public double IntervalStart => Data.IntervalStart;

    public double IntervalEnd => IntervalStart + DotIntervalDuration;

    public double RemainingIntervalDuration => IntervalEnd - Clock.Time;

    public bool IsIntervalExpired => RemainingIntervalDuration <= 0;

    // At most one tick an update, and the next is counted from this one: long steps stretch the intervals.
    protected sealed override void onUpdate(IAffectable target)
    {
        var now = Clock.Time;
        if (IntervalEnd <= now)
        {
            onIntervalExpired(target);
            Data.IntervalStart = now;
        }
    }

    protected abstract void onIntervalExpired(IAffectable target);
}

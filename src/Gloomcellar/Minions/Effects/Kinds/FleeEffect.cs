/*
 * Makes the target flee when applied and calms it when removed, through the pair Panic and Relax.
 * Fear and panic behave alike; having two ids, they are configured separately and do not refresh
 * each other in EffectList.
 */
using KOB.Time;

namespace KOB.Effects;

/// <summary>Sends the target back towards the entrance.</summary>
public abstract class FleeEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Panic();

    protected override void onRemove(IAffectable target) => target.Relax();
}

public sealed class FearEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : FleeEffect(time, config, data, first, second);

public sealed class PanicEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : FleeEffect(time, config, data, first, second);

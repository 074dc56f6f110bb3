/*
 * Scales both speeds when applied and divides by the same factors on removal, so 0.5 halves a
 * speed and Hasten with 0.5 restores it. HastenEffect makes the same two calls in reverse. The
 * subclasses add no behaviour: their separate ids let a freeze and a hold run side by side, each
 * undoing its own share.
 */
using KOB.Time;

namespace KOB.Effects;

/// <summary>Multiplies the target's walking and fighting speed.</summary>
public abstract class SlowEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Slow(MoveSpeedFactor, AttackSpeedFactor);

    protected override void onRemove(IAffectable target) => target.Hasten(MoveSpeedFactor, AttackSpeedFactor);
}

public sealed class FreezeEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : SlowEffect(time, config, data, first, second);

public sealed class HoldEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : SlowEffect(time, config, data, first, second);

public sealed class SpellFreezeEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : SlowEffect(time, config, data, first, second);

/*
 * Multiplies damage dealt by DamageFactor while it runs; Weaken must get the same factor that
 * Strengthen got, or a remainder stays.
 */
using KOB.Time;

namespace KOB.Effects;

/// <summary>Multiplies the damage that the target deals.</summary>
public sealed class DamageModifyEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Strengthen(DamageFactor);

    protected override void onRemove(IAffectable target) => target.Weaken(DamageFactor);
}

using KOB.Heroes;
using KOB.Time;

namespace KOB.Effects;

/// <summary>Burns a fixed number of hit points at every tick.</summary>
public sealed class SpellFireEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : IntervalEffect(time, config, data, first, second)
{
    protected override void onIntervalExpired(IAffectable target) => target.Hurt((int)MathF.Floor(HP), DamageSource.EffectFire);
}

using KOB.Heroes;
using KOB.Time;

namespace KOB.Effects;

/// <summary>Burns a share of the target's maximum health at every tick.</summary>
public sealed class FireEffect(
    ITime time, Bosses.Bosses bosses, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : HealthShareEffect(time, bosses, config, data, first, second)
{
    protected override void onIntervalExpired(IAffectable target) =>
        target.Hurt((int)MathF.Floor(0.5f + ShareOf(target.GetMaxHP(), target)), DamageSource.EffectFire);
}

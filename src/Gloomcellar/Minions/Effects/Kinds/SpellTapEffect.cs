using KOB.Heroes;
using KOB.Time;

namespace KOB.Effects;

/// <summary>The player's click. It lasts for one tick; further clicks only keep it ticking.</summary>
public sealed class SpellTapEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : IntervalEffect(time, config, data, first, second)
{
    protected override bool IsTapEffect => true;

    protected override void onIntervalExpired(IAffectable target) => target.Hurt((int)MathF.Floor(HP), DamageSource.SpellTap);
}

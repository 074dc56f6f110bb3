using KOB.Time;

namespace KOB.Effects;

/// <summary>Restores a share of the target's maximum health at every tick.</summary>
public sealed class PotionHealingEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : IntervalEffect(time, config, data, first, second)
{
    protected override void onIntervalExpired(IAffectable target) => target.Heal((int)MathF.Floor(0.5f + HP * target.GetMaxHP()));
}

using KOB.Time;

namespace KOB.Effects;

/// <summary>Ends the target's recovery, then restores a fixed number of hit points at every tick.</summary>
public sealed class SpellReviveEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : IntervalEffect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Revive();

    protected override void onIntervalExpired(IAffectable target) => target.Heal((int)MathF.Floor(HP));
}

using KOB.Bosses;
using KOB.Time;

namespace KOB.Effects;

/// <summary>Takes a share of the target's health at every tick. Bosses have so much that they lose a smaller one.</summary>
public abstract class HealthShareEffect(
    ITime time, Bosses.Bosses bosses, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : IntervalEffect(time, config, data, first, second)
{
    protected RandomSource Random => bosses.Scene.Random;

    /// <summary>What one tick takes of this much health, not yet rounded.</summary>
    protected float ShareOf(int health, IAffectable target) =>
        (target is Boss or BossHitZone ? bosses.PercentDamageFactor : 1) * (HP * health);
}

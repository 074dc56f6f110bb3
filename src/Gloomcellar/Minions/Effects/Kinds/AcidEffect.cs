using KOB.Heroes;
using KOB.Time;

namespace KOB.Effects;

/// <summary>Eats a share of the health that is left. Every tick makes it likelier that the next one ends it instead.</summary>
public sealed class AcidEffect(
    ITime time, Bosses.Bosses bosses, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : HealthShareEffect(time, bosses, config, data, first, second)
{
    protected override void onIntervalExpired(IAffectable target)
    {
        if (Random.Value < Data.ExpireProbability)
        {
            ForceExpire();
            return;
        }

        Data.ExpireProbability += (float)Config.ExpireProbabilityIncrease.Evaluate(Data.Level);
        target.Hurt((int)MathF.Round(ShareOf(target.GetHP(), target), MidpointRounding.ToEven), DamageSource.EffectAcid);
    }
}

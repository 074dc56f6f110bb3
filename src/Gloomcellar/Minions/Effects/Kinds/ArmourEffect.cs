/*
 * Multiplies damage taken by ArmourFactor while it runs; Corrode must get the same factor that
 * Fortify got, or a remainder stays.
 */
using KOB.Time;

namespace KOB.Effects;

/// <summary>Multiplies the damage that the target takes.</summary>
public sealed class ArmourEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Fortify(ArmourFactor);

    protected override void onRemove(IAffectable target) => target.Corrode(ArmourFactor);
}

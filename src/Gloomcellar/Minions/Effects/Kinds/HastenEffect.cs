using KOB.Time;

namespace KOB.Effects;

/// <summary>Divides the target's speeds by its values. Despite the name, a value of 2 halves them.</summary>
public sealed class HastenEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Hasten(MoveSpeedFactor, AttackSpeedFactor);

    protected override void onRemove(IAffectable target) => target.Slow(MoveSpeedFactor, AttackSpeedFactor);
}

using KOB.Time;

namespace KOB.Effects;

/// <summary>Changes how long the target's effects last, itself included: longer on a hero, shorter on a boss.</summary>
public abstract class CurseEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Prolong(EffectExpirationFactor);

    protected override void onRemove(IAffectable target) => target.Shorten(EffectExpirationFactor);
}

public sealed class Curse1Effect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : CurseEffect(time, config, data, first, second);

public sealed class Curse2Effect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : CurseEffect(time, config, data, first, second);

/*
 * Raises or lowers the target's drops by DropFactor while it runs, and takes the same factor back
 * on removal. A factor of 2 doubles them, and Blemish with 2 halves them again. Both subclasses
 * share this and differ only in their configuration.
 */
using KOB.Time;

namespace KOB.Effects;

/// <summary>Multiplies what the target drops if it dies meanwhile.</summary>
public abstract class GoldEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target) => target.Gilden(DropFactor);

    protected override void onRemove(IAffectable target) => target.Blemish(DropFactor);
}

public sealed class MidasEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : GoldEffect(time, config, data, first, second);

public sealed class CutpurseEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : GoldEffect(time, config, data, first, second);

using KOB.Time;

namespace KOB.Effects;

/// <summary>The combo of two effects that put each other out. Without parts it does nothing.</summary>
public sealed class CancelEffect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : Effect(time, config, data, first, second)
{
    protected override void onApply(IAffectable target)
    {
        First?.Expire();
        Second?.Expire();
    }
}

/*
 * Drops gold where the target stands at each tick, as separate drops of 1 and not as one sum.
 */
using KOB.Drops;
using KOB.Time;

namespace KOB.Effects;

/// <summary>Makes the target lose single coins at every tick.</summary>
public sealed class DropEffect(ITime time, IDrops drops, EffectConfig config, EffectData data, Effect? first, Effect? second)
    : IntervalEffect(time, config, data, first, second)
{
    protected override void onIntervalExpired(IAffectable target)
    {
        // The cast cuts off the fraction: 2.9 gives two coins, 0.9 none.
        for (var coin = 0; coin < (int)HP; coin++)
        {
            drops.Add(target.Position, DropType.Gold, 1);
        }
    }
}

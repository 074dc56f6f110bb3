/*
 * Adjusts the emitter on its own object once, on waking, from the configuration of the minion
 * above it. The object must therefore already hang below a MonoMinion by then. Depending on the
 * minion's row, the layer is either switched off or has its area or stretch, and usually its rate,
 * multiplied by the model's size.
 */
using KOB.Minions;

namespace KOB.Effects;

/// <summary>Stretches one layer of a look of an effect over the cells that its minion takes.</summary>
public sealed class MinionParticleEffectScaler : Component
{
    public enum ScaleMode
    {
        /// <summary>The area that particles are born in.</summary>
        Shape = 0,

        /// <summary>The particles themselves.</summary>
        StartSize = 1,
    }

    public ScaleMode Mode { get; init; } = ScaleMode.Shape;
    public bool ScaleWidth { get; init; } = true;
    public bool ScaleHeight { get; init; }

    /// <summary>More cells, more particles.</summary>
    public bool ScaleEmmision { get; init; } = true;

    public bool EnableForCeilingMinions { get; init; } = true;
    public bool EnableForFloorMinions { get; init; } = true;

    protected override void Awake()
    {
        var emitter = Object.Require<ParticleEmitter>();
        if (Object.FindAbove<MonoMinion>() is not { } view)
        {
            Log.Error($"MinionParticleEffectScaler on '{Object.Name}' needs to be nested inside a MonoMinion");
            return;
        }

        var config = view.Model.Config;
        // Row 1 is the ceiling; any other row counts as floor.
        if (config.Row == 1 ? !EnableForCeilingMinions : !EnableForFloorMinions)
        {
            Object.Active = false;
            return;
        }

        // An axis that is not scaled counts as 1, in the rate too: with the defaults, a 2 by 2
        // model gives (2, 1), doubling width and rate only.
        var factor = new Vector2(ScaleWidth ? config.ModelSize.X : 1, ScaleHeight ? config.ModelSize.Y : 1);
        var effect = emitter.Effect;
        effect = Mode == ScaleMode.StartSize ? effect with { Stretch = effect.Stretch * factor } : effect with { Area = effect.Area * factor };
        emitter.Effect = ScaleEmmision ? effect with { Rate = effect.Rate * factor.X * factor.Y } : effect;
    }
}

namespace KOB.Effects;

/// <summary>One particle system of a look of an effect, in world units over the target's feet.</summary>
/// <param name="FitsMinion">Whether it is stretched over the cells of the minion that it is shown on.</param>
public readonly record struct EffectLayer(ParticleEffect Effect, float Height, bool FitsMinion = false)
{
    public static EffectLayer Layer(ParticleEffect effect, float height, bool fitsMinion = false) => new(effect, height, fitsMinion);

    /// <summary>A light drawn over a figure would wash it out, so lights go behind every figure.</summary>
    private bool IsLight => Effect.IsAdditive && Effect.Sprite is null;

    public ParticleEmitter Emitter()
    {
        var emitter = Node(new ParticleEmitter(Effect));
        emitter = IsLight ? emitter.Sorted(WorldOrder.Minions - 5) : emitter;
        return FitsMinion ? emitter.With(new MinionParticleEffectScaler()) : emitter;
    }
}

using KOB.Effects;

namespace KOB;

public sealed partial class GameConfig
{
    private readonly EffectPrefabs effectPrefabs = new();
    private readonly TapEffectPrefabs tapEffectPrefabs = new();
    private readonly SpellParticleSystems roomParticles = new();

    public EffectPrefabs EffectPrefabs => effectPrefabs;

    public TapEffectPrefabs TapEffectPrefabs => tapEffectPrefabs;

    private EffectLooks<Template<MonoEffect>> EffectLooks => field ??= new(effectPrefabs, tapEffectPrefabs);

    /// <summary>The look of a running effect: a click's blow is one of several, drawn anew each time.</summary>
    public Template<MonoEffect> Prefab(Effect effect) => EffectLooks.Pick(effect.PrefabID, Scene.VisualRandom);

    /// <summary>What sweeps over the rooms that a room spell reaches.</summary>
    public Template<ParticleEmitter> RoomParticles(int roomSpellPrefabID) => roomParticles[roomSpellPrefabID];
}

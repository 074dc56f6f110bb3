using static KOB.Effects.EffectParticles;

namespace KOB.Effects;

/// <summary>
/// What sweeps over each room that a room spell reaches, by the spell's room prefab id: a wall of fire, a wave of frost
/// and a drift of green light. Each is about a room high and leaves a trail behind as it crosses.
/// </summary>
public sealed class SpellParticleSystems() : ScriptableObjectCollection<Template<ParticleEmitter>>(
    () => Sweep("fire sweep", Wall(Blaze, rate: 110, size: (0.8f, 1.4f)), Wall(Embers, rate: 40, size: (0.25f, 0.45f)), Wall(Smoke, rate: 12, size: (0.9f, 1.4f)) with { Speed = (1, 2) }),
    () => Sweep("frost sweep", Wall(IceShards, rate: 70, size: (0.5f, 0.9f)), Wall(Snowflakes, rate: 30, size: (0.35f, 0.6f)), Wall(Aura(FrostColor, size: 2.4f, rate: 10), rate: 10, size: (2, 2.6f))),
    () => Sweep("heal sweep", Wall(Aura(NatureColor, size: 2.4f, rate: 14), rate: 14, size: (2, 2.6f)), Wall(HealingCrosses, rate: 45, size: (0.5f, 0.8f)), Wall(FallingLeaves, rate: 14, size: (0.3f, 0.45f))))
{
    /// <summary>World units: the wall's thickness and height. A room is 4.4 high.</summary>
    public static readonly Vector2 Area = new(1.6f, 3.2f);

    /// <summary>Particles stay where they were born, so the wall leaves a trail as it moves.</summary>
    private static ParticleEffect Wall(ParticleEffect look, float rate, FloatRange size) =>
        look with { Loops = true, Rate = rate, Area = Area, InWorldSpace = true, Size = size, MaxParticles = 200 };

    private static ParticleEmitter Sweep(string name, ParticleEffect main, params ReadOnlySpan<ParticleEffect> more)
    {
        var top = Node(new ParticleEmitter(main)).Named(name).Sorted(WorldOrder.Particles);
        foreach (var layer in more)
        {
            top.Object.AddChild(Node(new ParticleEmitter(layer)));
        }

        return top;
    }
}

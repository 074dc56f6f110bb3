namespace KOB.Heroes;

/// <summary>The crosses that rise from a hero who is healed.</summary>
public sealed class HealAnimation(ParticleEmitter particles) : Component
{
    public static HealAnimation Create()
    {
        var particles = HeroParticles.Emitter(HeroParticles.Healing).At(0, 1.2f);
        return particles.Object.Add(new HealAnimation(particles));
    }

    public void Play() => particles.Play();
}

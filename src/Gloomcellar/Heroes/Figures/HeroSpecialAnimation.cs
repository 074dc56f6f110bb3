namespace KOB.Heroes;

/// <summary>The look of a class's special ability. This one shows nothing.</summary>
public class HeroSpecialAnimation : Component
{
    public virtual void OnStart()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnFinish()
    {
    }
}

/// <summary>A charge raises dust and sparks.</summary>
public sealed class KnightSpecialAnimation(ParticleEmitter particles) : HeroSpecialAnimation
{
    public static KnightSpecialAnimation Create()
    {
        var dust = HeroParticles.Emitter(HeroParticles.Dust).Sorted(WorldOrder.Heroes - 1).At(0, 0.25f)
            .Holding(HeroParticles.Emitter(HeroParticles.Sparks));
        return Node(new KnightSpecialAnimation(dust)).Holding(dust);
    }

    public override void OnStart() => particles.Play();

    public override void OnFinish() => particles.Stop();
}

/// <summary>A dashing elf is hardly there.</summary>
public sealed class ElfSpecialAnimation(HeroAnimation heroAnimation) : HeroSpecialAnimation
{
    public override void OnStart() => heroAnimation.MakeTransparent(0.3f);

    public override void OnFinish() => heroAnimation.MakeOpaque();
}

/// <summary>A mage leaves in one puff of smoke and arrives in another. Between them there is nothing to see or click.</summary>
public sealed class MageSpecialAnimation(ParticleEmitter particles, IReadOnlyList<Component> vanishing) : HeroSpecialAnimation
{
    public static MageSpecialAnimation Create(params IReadOnlyList<Component> vanishing)
    {
        var smoke = HeroParticles.Emitter(HeroParticles.Smoke).At(0, 1.3f);
        return Node(new MageSpecialAnimation(smoke, vanishing)).Holding(smoke);
    }

    public override void OnStart() => Puff(isThere: false);

    public override void OnFinish() => Puff(isThere: true);

    private void Puff(bool isThere)
    {
        particles.Play();
        foreach (var part in vanishing)
        {
            part.Enabled = isThere;
        }
    }
}

/// <summary>A priest's prayer bursts out in a ring of light.</summary>
public sealed class PriestSpecialAnimation(ParticleEmitter particles) : HeroSpecialAnimation
{
    public static PriestSpecialAnimation Create()
    {
        var light = HeroParticles.Emitter(HeroParticles.Blessing).At(0, 1.6f);
        return Node(new PriestSpecialAnimation(light)).Holding(light);
    }

    public override void OnStart() => particles.Play();

    public override void OnFinish() => particles.Play();
}

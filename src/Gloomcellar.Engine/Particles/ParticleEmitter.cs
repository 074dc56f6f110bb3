using System.Runtime.InteropServices;

namespace Gloomcellar.Engine;

/// <summary>
/// Plays a <see cref="ParticleEffect"/>, in the world or on the screen. Playing, stopping and clearing also reach the
/// emitters below it, so an effect of several layers is handled through its top one.
/// </summary>
public sealed partial class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    private bool hasLived;

    public ParticleEmitter(ParticleEffect effect) => Effect = effect;

    /// <summary>May be changed at any time, as in <c>emitter.Effect = emitter.Effect with { Area = wider }</c>.</summary>
    public ParticleEffect Effect
    {
        get;
        set
        {
            field = value;
            IsAdditive = value.IsAdditive;
        }
    }

    /// <summary>Whether it plays each time it becomes active.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Whether it destroys its object once it has played and all particles are gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>While off, the effect's time runs on but neither its rate nor its bursts give anything.</summary>
    public bool IsEmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float EmissionRate
    {
        get => Effect.Rate;
        set => Effect = Effect with { Rate = value };
    }

    /// <summary>From <see cref="Play"/> until it is stopped or its last round is over.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it or an emitter below it still plays or has particles out.</summary>
    public bool IsAlive => HasLife(Object);

    public int ParticleCount => particles.Count;

    private Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts from the beginning and leaves the particles that are out. A loop that is playing just goes on.</summary>
    public void Play() => ForEachEmitter(Object, static emitter => emitter.Begin());

    /// <summary>Ends the emission. The particles that are out live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForEachEmitter(Object, static emitter => emitter.IsPlaying = false);
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => ForEachEmitter(Object, static emitter => emitter.particles.Clear());

    /// <summary>Gives particles now, whether or not it is playing.</summary>
    public void Emit(int count = 1)
    {
        var birthplace = Effect.InWorldSpace ? Object.LocalToWorld : Matrix3x2.Identity;
        for (var i = 0; i < count && particles.Count < Effect.MaxParticles; i++)
        {
            particles.Add(new Particle(Effect, birthplace, Scene.VisualRandom));
            hasLived = true;
        }
    }

    /// <summary>Gives one particle at a place, and if wanted with a velocity, in the world or on the canvas.</summary>
    public void EmitAt(Vector2 worldPosition, Vector2? worldVelocity = null)
    {
        var index = particles.Count;
        Emit();
        if (index < particles.Count)
        {
            var fromWorld = Effect.InWorldSpace ? Matrix3x2.Identity : WorldToLocal;
            ref var particle = ref Particles[index];
            particle.Position = Vector2.Transform(worldPosition, fromWorld);
            particle.Velocity = worldVelocity is { } velocity ? Vector2.TransformNormal(velocity, fromWorld) : particle.Velocity;
        }
    }

    // Late, so that a trail starts where this frame's updates and tweens have put the emitter.
    protected internal override void LateUpdate()
    {
        var delta = Scene.Time.Delta;
        var keptSpeed = MathF.Exp(-Effect.Drag * delta);
        foreach (ref var particle in Particles)
        {
            particle.Advance(Effect, delta, keptSpeed);
        }

        particles.RemoveAll(static particle => particle.IsSpent);
        RunEmission(delta);
        if (DestroysWhenDone && hasLived && !IsAlive)
        {
            Object.Destroy();
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        IsPlaying = false;
        particles.Clear();
    }

    private static void ForEachEmitter(SceneObject node, Action<ParticleEmitter> action)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        foreach (var child in node.ChildSpan)
        {
            ForEachEmitter(child, action);
        }
    }

    private static bool HasLife(SceneObject node)
    {
        var hasLife = false;
        foreach (var component in node.ComponentSpan)
        {
            hasLife |= component is ParticleEmitter { IsActive: true } and ({ IsPlaying: true } or { ParticleCount: > 0 });
        }

        foreach (var child in node.ChildSpan)
        {
            hasLife |= HasLife(child);
        }

        return hasLife;
    }
}

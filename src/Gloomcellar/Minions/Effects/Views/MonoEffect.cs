namespace KOB.Effects;

/// <summary>
/// The look of one running effect on its target. It leaves when the effect ends, letting its last particles fade, and a
/// burst leaves once it has played out, even for an effect that never ends: a click that only renewed a running blow.
/// </summary>
public sealed class MonoEffect(ParticleEmitter particles) : Entity<Effect>
{
    private readonly Subscriptions ofEffect = new();
    private Effect? effect;

    public override Effect Model => effect ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>The top layer; playing and stopping it reach the others.</summary>
    public ParticleEmitter Particles => particles;

    /// <summary>Whether the effect has ended and the last particles are fading.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>A template of layers, each at its height over the target's feet, or under its ceiling.</summary>
    public static MonoEffect Create(string name, EffectLayer main, params ReadOnlySpan<EffectLayer> more)
    {
        var top = main.Emitter().At(0, main.Height);
        foreach (var layer in more)
        {
            top.Object.AddChild(layer.Emitter().At(0, layer.Height - main.Height));
        }

        var look = Group(name, top);
        SortLayers(look, WorldOrder.Particles);
        return look.Add(new MonoEffect(top));
    }

    public override void Setup(Effect model)
    {
        Release();
        effect = model;
        ofEffect.Add(onExpired, h => model.OnExpired += h, h => model.OnExpired -= h);
    }

    /// <summary>Lifts the look over the figures, as a click's blow on a boss must be.</summary>
    public void SetRenderLayer(string layerName) => SortLayers(Object, EffectLayers.Order(layerName));

    // Glowing layers lie just over the plain ones of every look on the layer. Those of all the heroes in sight are then drawn
    // together, where looks side by side would take turns between glowing and plain. Lights keep their place behind figures.
    private static void SortLayers(SceneObject look, int order)
    {
        look.SortOrder = order;
        foreach (var emitter in look.FindAll<ParticleEmitter>(includeInactive: true))
        {
            if (emitter.Effect is { IsAdditive: true, Sprite: not null })
            {
                emitter.Object.SortOrder = order + 1;
            }
        }
    }

    public override void Update()
    {
        if (!particles.IsAlive)
        {
            Object.Destroy();
        }
    }

    protected override void OnDestroyed() => Release();

    private void onExpired(Effect ended)
    {
        Release();
        IsLeaving = true;
        particles.Stop();
    }

    private void Release() => ofEffect.Clear();
}

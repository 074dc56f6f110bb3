/*
 * Builds the particle bursts for a broken zone: a puff of smoke that holds a second emitter with
 * the flying pieces, either shards or sparkles. Each template call makes a fresh pair of emitters.
 */
namespace KOB.Bosses;

/// <summary>What flies when a hit zone breaks off, in world units.</summary>
internal static class BossDebris
{
    /// <summary>
    /// Static fields are initialised in the order written, so this has to stay above Flying, which
    /// copies it.
    /// </summary>
    private static readonly ParticleEffect Smoke = new()
    {
        Duration = 0.1f,
        Bursts = [new(12)],
        Area = Vector2.One,
        InWorldSpace = true,
        Lifetime = (0.5f, 0.9f),
        Speed = (2, 5),
        Drag = 3,
        Rotation = (0, 360),
        Sprite = new Sprite("figures/puff"),
        Size = (1, 1.8f),
        Colors = [Theme.Cream, Theme.Lilac],
    };

    /// <summary>
    /// Takes over the duration, the burst of 12, the area and the world space from Smoke, so a
    /// change to those there alters the pieces too.
    /// </summary>
    private static readonly ParticleEffect Flying = Smoke with
    {
        Lifetime = (0.7f, 1),
        Speed = (6, 11),
        Spread = 160,
        Drag = 0,
        Gravity = new Vector2(0, -22),
        Spin = (-500, 500),
        Size = (0.5f, 1),
    };

    public static readonly ScriptableObjectCollection<Template<ParticleEmitter>> Templates = new(
        () => Burst(Flying with { Sprite = new Sprite("figures/shard"), Colors = [Theme.Trim, Theme.Lilac, Theme.Cream] }),
        () => Burst(Flying with { Sprite = new Sprite("figures/sparkle"), Colors = [Theme.Gold, Theme.Torchlight] }));

    private static ParticleEmitter Burst(ParticleEffect pieces) => Node(new ParticleEmitter(Smoke) { DestroysWhenDone = true })
        .Sorted(WorldOrder.Particles).Holding(Node(new ParticleEmitter(pieces)));
}

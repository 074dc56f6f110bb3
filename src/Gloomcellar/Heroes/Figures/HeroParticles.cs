/*
 * Holds the particle settings for healing and the classes' special abilities, and the factory that
 * turns one into an emitter. The settings are shared static objects, while each call to Emitter
 * makes a new node that waits for Play.
 */
namespace KOB.Heroes;

/// <summary>The looks of the heroes' abilities, in world units.</summary>
internal static class HeroParticles
{
    /// <summary>
    /// These three must stay above the effects: static fields are initialised in the order they are
    /// written, and an effect placed earlier would take a null sprite or an unset curve.
    /// </summary>
    private static readonly Sprite Sparkle = new("figures/sparkle");
    private static readonly Sprite Puff = new("figures/puff");
    /// <summary>
    /// A puff starts at 0.4 of its size and grows evenly to full: one of size 1.4 begins at 0.56.
    /// </summary>
    private static readonly Curve Swelling = Curve.Straight((0, 0.4f), (1, 1));

    /// <summary>
    /// Ten a second for 0.4 seconds makes about four crosses for each healing.
    /// </summary>
    public static readonly ParticleEffect Healing = new()
    {
        Duration = 0.4f,
        Rate = 10,
        Area = new Vector2(1.8f, 1.4f),
        Lifetime = 0.8f,
        Speed = (1.4f, 2.4f),
        Spread = 0,
        Sprite = new Sprite("figures/heal"),
        Size = (0.5f, 0.8f),
    };

    /// <summary>
    /// Loops until stopped, and its puffs live in world space, so they stay behind the hero who
    /// raised them.
    /// </summary>
    public static readonly ParticleEffect Dust = new()
    {
        Loops = true,
        Rate = 22,
        InWorldSpace = true,
        Lifetime = (0.4f, 0.7f),
        Speed = (0.4f, 1.2f),
        Spread = 90,
        Rotation = (0, 360),
        Sprite = Puff,
        Size = (0.8f, 1.4f),
        SizeOverLife = Swelling,
        Colors = [Theme.Effects.Dust, Theme.Effects.DustShade],
    };

    public static readonly ParticleEffect Sparks = new()
    {
        Loops = true,
        Rate = 30,
        InWorldSpace = true,
        Lifetime = (0.25f, 0.45f),
        Speed = (3, 6),
        Spread = 100,
        Gravity = new Vector2(0, -14),
        Sprite = Sparkle,
        Size = (0.3f, 0.55f),
        Colors = [Theme.Gold, Theme.Cream],
    };

    /// <summary>
    /// The second burst, at 0.07 seconds, has to fall within the duration of 0.15; together they
    /// give 16 puffs.
    /// </summary>
    public static readonly ParticleEffect Smoke = new()
    {
        Duration = 0.15f,
        Bursts = [new(8), new(8, Time: 0.07f)],
        Area = new Vector2(1.2f, 2),
        InWorldSpace = true,
        Lifetime = (0.45f, 0.75f),
        Speed = (1, 3),
        Drag = 3,
        Rotation = (0, 360),
        Sprite = Puff,
        Size = (0.9f, 1.6f),
        SizeOverLife = Swelling,
        Colors = [Theme.Effects.Lavender, Theme.Effects.Rose, Theme.ElementColor.Death],
    };

    public static readonly ParticleEffect Blessing = new()
    {
        Duration = 0.1f,
        Bursts = [new(22)],
        Lifetime = (0.6f, 0.9f),
        Speed = (5, 7),
        Drag = 2.5f,
        Spin = (-120, 120),
        Sprite = Sparkle,
        Size = (0.5f, 0.95f),
        Colors = [Theme.Gold, Theme.Cream],
    };

    /// <summary>
    /// Starting disabled from playing on its own keeps an ability from showing the moment a hero's
    /// view is created.
    /// </summary>
    public static ParticleEmitter Emitter(ParticleEffect effect) =>
        Node(new ParticleEmitter(effect) { PlaysWhenEnabled = false }).Sorted(WorldOrder.Particles);
}

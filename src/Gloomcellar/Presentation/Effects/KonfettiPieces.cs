/*
 * Describes each burst as a template, so every call builds a fresh emitter and one Konfetti can be
 * played again. Paper and Streamers throw a fixed number of pieces under gravity and drag, while
 * Glitter emits at a rate for half a second. All of them pass through Burst, which sets what they
 * have in common.
 */
namespace KOB.Views;

/// <summary>The bursts that confetti is made of, in world units. Each plays once and removes itself.</summary>
internal static class KonfettiPieces
{
    private static readonly Sprite PaperPiece = new("effects/confetti");
    private static readonly Sprite Sparkle = new("figures/sparkle");

    private static readonly IReadOnlyList<Color> Colors =
    [
        Theme.ElementColor.Nature, Theme.ElementColor.Order, Theme.ElementColor.Chaos, Theme.ElementColor.Light, Theme.ElementColor.Death, Theme.Cream,
    ];

    /// <summary>
    /// Opaque for the first 0.8 of a piece's life, then fading evenly to nothing: one that lives 2
    /// seconds starts to fade at 1.6.
    /// </summary>
    private static readonly Curve Fluttering = Curve.Straight((0, 1), (0.8f, 1), (1, 0));

    /// <summary>
    /// Konfetti.Create passes 60 for the burst at x = -4 and 120 for the one at x = 4, mirrored
    /// about 90.
    /// </summary>
    public static Template<SceneObject> Paper(float direction) => () => Burst(new ParticleEffect
    {
        Duration = 0.1f,
        Bursts = [new(40)],
        Area = new Vector2(1, 0.5f),
        Lifetime = (1.6f, 2.4f),
        Speed = (12, 22),
        Direction = direction,
        Spread = 50,
        Gravity = new Vector2(0, -9),
        Drag = 2.2f,
        Rotation = (0, 360),
        Spin = (-540, 540),
        Sprite = PaperPiece,
        Size = (0.7f, 1.05f),
        Stretch = new Vector2(1, 0.6f),
        Colors = Colors,
        AlphaOverLife = Fluttering,
    });

    public static Template<SceneObject> Streamers => () => Burst(new ParticleEffect
    {
        Duration = 0.1f,
        Bursts = [new(30)],
        Area = new Vector2(6, 0.5f),
        Lifetime = (1.4f, 2),
        Speed = (9, 15),
        Spread = 60,
        Gravity = new Vector2(0, -8),
        Drag = 2,
        Rotation = (0, 360),
        Spin = (-360, 360),
        Shape = ParticleShape.Square,
        Size = (0.3f, 0.42f),
        Stretch = new Vector2(1, 2.2f),
        Colors = Colors,
        AlphaOverLife = Fluttering,
    });

    public static Template<SceneObject> Glitter => () => Burst(new ParticleEffect
    {
        Duration = 0.5f,
        Rate = 60,
        Area = new Vector2(8, 2),
        Lifetime = (0.5f, 0.9f),
        Speed = (0.2f, 0.8f),
        Spin = (-180, 180),
        Sprite = Sparkle,
        IsAdditive = true,
        Size = (0.5f, 0.9f),
        Colors = [Theme.Gold, Theme.Cream],
    });

    /// <summary>
    /// Konfetti.Play keeps no reference to what it spawns, so without DestroysWhenDone the spent
    /// emitters would stay in the scene.
    /// </summary>
    private static SceneObject Burst(ParticleEffect effect) =>
        Node(new ParticleEmitter(effect with { InWorldSpace = true }) { DestroysWhenDone = true }).Named("Konfetti").Sorted(WorldOrder.Particles + 20).Object;
}

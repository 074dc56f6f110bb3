using KOB.Views;

namespace KOB.Items;

/// <summary>The splash over a potion's button when it is used.</summary>
public sealed class PotionFeedback(ParticleEmitter particles) : Component
{
    private static readonly ParticleEffect Splash = new()
    {
        Duration = 0.1f,
        Lifetime = 0.6f,
        Rotation = (0, 360),
        Spin = (-90, 90),
        Sprite = new Sprite("items/splash"),
        Size = (220, 260),
        SizeOverLife = Curve.Straight((0, 0.4f), (1, 1.3f)),
        AlphaOverLife = Curve.Straight((0, 1), (0.6f, 0.8f), (1, 0)),
        InWorldSpace = true,
        MaxParticles = 8,
    };

    private UICamera camera = null!;

    public ParticleEmitter Particles => particles;

    public static PotionFeedback Create()
    {
        var particles = Node(new ParticleEmitter(Splash) { PlaysWhenEnabled = false });
        return Node(new PotionFeedback(particles)).Stretched().Holding(particles).Named("Potion feedback");
    }

    /// <summary>One splash at a point of the canvas.</summary>
    public void Spawn(Vector2 canvasPoint) => particles.EmitAt(canvasPoint);

    /// <summary>One splash at a point of the world, as the camera of the interface sees it.</summary>
    public void SpawnAtWorld(Vector2 worldPoint) => Spawn(camera.WorldToScreen(worldPoint));

    protected override void Awake() => this.FindAndAssignIfNull(ref camera);
}

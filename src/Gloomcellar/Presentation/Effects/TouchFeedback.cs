namespace KOB.Views;

/// <summary>A spark wherever a click ends, over everything on the screen. It never takes a click itself.</summary>
public sealed class TouchFeedback(ParticleEmitter particles) : Component
{
    private static readonly ParticleEffect Spark = new()
    {
        Duration = 0.1f,
        Lifetime = 0.35f,
        Rotation = (0, 45),
        Spin = (-120, 120),
        Sprite = new Sprite("effects/touch"),
        IsAdditive = true,
        Size = (84, 100),
        SizeOverLife = Curve.Straight((0, 0.45f), (1, 1.15f)),
        Colors = [Theme.Cream, Theme.ElementColor.Light],
        AlphaOverLife = Curve.Straight((0, 0.9f), (1, 0)),
        InWorldSpace = true,
        MaxParticles = 32,
    };

    public ParticleEmitter Particles => particles;

    /// <summary>On its own screen canvas, over the popups and under the loading screen.</summary>
    public static TouchFeedback Create()
    {
        var particles = Node(new ParticleEmitter(Spark) { PlaysWhenEnabled = false });
        return Node(new TouchFeedback(particles)).With(new ScreenCanvas()).Sorted(Theme.Order.LoadingOverlay - 10).Holding(particles);
    }

    /// <summary>One particle at a point of the canvas, whatever the emitter's own emission says.</summary>
    public void Spawn(Vector2 canvasPoint) => particles.EmitAt(canvasPoint);

    public override void Update()
    {
        // A desktop has one pointer and no touches, so a released button is the only report.
        if (Scene.Input.WasReleased)
        {
            Spawn(Scene.Input.PointerPosition);
        }
    }
}

namespace KOB.Views;

/// <summary>
/// A banner that announces a reward: it springs in, holds for <see cref="continueTime"/>, then continues and removes itself.
/// Whoever shows it hears <see cref="onContinue"/> exactly once, also when the banner is destroyed before its time.
/// </summary>
public sealed class PrestigeAnimation(PrestigeAnimation.Banner parts) : Component
{
    public const string PlayTrigger = "play";

    private float clock;
    private bool hasContinued;

    /// <summary>Raised exactly once: when the banner continues, or when it is destroyed before.</summary>
    public event Action? onContinue;

    /// <summary>Seconds from the start to the moment the banner continues and goes.</summary>
    public float continueTime { get; init; } = 3;

    public Label Text => parts.Text;
    public Picture? Icon => parts.Icon;
    public bool HasContinued => hasContinued;

    /// <summary>Sets the banner's text and picture, with or without its particles, and plays it.</summary>
    public void Init(string text, Sprite? sprite, bool showParticles)
    {
        parts.Text.Text = text;
        if (parts.Icon is { } icon && sprite is not null)
        {
            icon.Sprite = sprite;
            icon.Object.Active = true;
        }

        foreach (var particles in new[] { parts.Particles1, parts.Particles2 })
        {
            if (particles is not null)
            {
                particles.Object.Active = showParticles;
                particles.Play();
            }
        }

        if (parts.Shine is { } shine)
        {
            shine.Active = showParticles;
        }
    }

    public override void Update()
    {
        clock += Scene.Time.Delta;
        if (clock >= continueTime - Tolerance && !hasContinued)
        {
            fire();
            Object.Destroy();
        }
    }

    protected override void Start()
    {
        parts.Animator.SetTrigger(PlayTrigger);
        clock = 0;
    }

    protected override void OnDestroyed() => fire();

    // A frame's length is not exact in binary; three seconds must not take a 181st frame.
    private const float Tolerance = 1e-4f;

    private void fire()
    {
        if (hasContinued)
        {
            return;
        }

        hasContinued = true;
        onContinue?.Invoke();
    }

    /// <summary>What a banner's template is made of. All but the text and the animator may be left out.</summary>
    public sealed record Banner(
        Label Text,
        Animator Animator,
        ParticleEmitter? Particles1 = null,
        ParticleEmitter? Particles2 = null,
        SceneObject? Shine = null,
        Picture? Icon = null);
}

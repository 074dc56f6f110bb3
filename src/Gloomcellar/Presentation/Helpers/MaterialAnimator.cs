namespace MaterialAnimations;

/// <summary>Plays a curve on one property of its graphic's own material, over and over, back and forth, or once.</summary>
public abstract class MaterialAnimator(Graphic renderer) : Component
{
    public enum AnimationType
    {
        Loop = 0,
        Ping = 1,
        Once = 2,
    }

    public Curve Curve { get; init; } = Curve.Linear;

    /// <summary>Seconds of one run of the curve.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The name of the property that is animated.</summary>
    public string Value { get; init; } = Material.Tint;

    public bool StartRandom { get; init; }

    public AnimationType TypeOfAnimation { get; init; }

    /// <summary>The graphic's own copy of its material; none once the component is gone.</summary>
    public Material? TheMaterial { get; private set; }

    /// <summary>Seconds since the animation started.</summary>
    public float CurrentTimer { get; set; }

    /// <summary>What the graphic is drawn with until the animator wakes and takes its own copy.</summary>
    public Material SharedMaterial { get; init; } = new();

    public Graphic Renderer => renderer;

    /// <param name="time">Not read: the factor follows <see cref="CurrentTimer"/>.</param>
    public virtual float GetFactor(float time)
    {
        var duration = Duration;
        switch (TypeOfAnimation)
        {
            case AnimationType.Loop:
                CurrentTimer %= duration;
                return Curve.Evaluate(CurrentTimer / duration);
            case AnimationType.Ping:
                CurrentTimer %= 2 * duration;
                return Curve.Evaluate(CurrentTimer < duration ? CurrentTimer / duration : 1 - ((CurrentTimer - duration) / duration));
            case AnimationType.Once:
                return Curve.Evaluate(Math.Clamp(CurrentTimer / duration, 0, 1));
            default:
                throw new InvalidOperationException($"No kind of animation is numbered {(int)TypeOfAnimation}.");
        }
    }

    protected override void Awake()
    {
        TheMaterial = SharedMaterial.Instance(renderer);
        if (StartRandom)
        {
            // Up to, but not including, a whole run.
            CurrentTimer = Duration * MathF.Min(Scene.VisualRandom.Value, MathF.BitDecrement(1));
        }
    }

    protected override void OnDestroyed() => TheMaterial = null;
}

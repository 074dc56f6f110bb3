namespace KOB.Chests;

/// <summary>
/// The opening of a chest or a pack: it swells while the screen darkens and bells, chorus and pebbles sound, then bursts
/// open with its particles. The object whose scale it animates is its own.
/// </summary>
public sealed class ChestOpeningAnimation : Component
{
    private const string OpeningCue = "CHESTOPEN";

    private ParticleData? particles;
    private Routine? zoomInRoutine;
    private Routine? zoomOutRoutine;
    private Routine? autoFinishRoutine;
    private Routine? pebblesRoutine;
    private Voice? bells;
    private Voice? chorus;
    private Voice? pebbles;

    /// <summary>The chest has burst open.</summary>
    public event EventHandler? OnOpen;

    public Curve ZoomInCurve { get; init; } = Curve.EaseInOut;
    public Curve ZoomOutCurve { get; init; } = Curve.EaseInOut;
    public Vector2 ZoomOutValue { get; init; } = Vector2.One;
    public Vector2 ZoomInValue { get; init; } = new(1.9f);
    public float ZoomInTime { get; init; } = 3;
    public float ZoomOutTime { get; init; } = 0.15f;

    /// <summary>How the foreground darkens while the chest swells, and brightens again as it bursts.</summary>
    public Curve ZoomInFocusingCurve { get; init; } = Curve.EaseInOut;
    public Curve ZoomOutFocusingCurve { get; init; } = Curve.Linear;

    public Graphic? DarkForegroundImage { get; init; }
    public Color DarkForegroundDarkColor { get; init; } = Color.Black;
    public Color DarkForegroundBrightColor { get; init; } = Color.Black;

    public SceneObject? ChestClosedGameObject { get; init; }
    public SceneObject? ChestOpenedGameObject { get; init; }

    /// <summary>Gets "Click" as the opening starts and "Click2" as the chest bursts.</summary>
    public Animator? ChestClosedAnimator { get; init; }

    /// <summary>Gets "Click2" once the opened chest shows, as it bursts.</summary>
    public Animator? ChestOpenedAnimator { get; init; }

    /// <summary>The loop's sound; its length is the loop's period.</summary>
    public string PebblesOpeningSound { get; init; } = AudioManager.MakeEvent(OpeningCue, "PEBBLES");

    /// <summary>Whether the burst that the timer causes sounds like a pack's rather than a chest's.</summary>
    public bool IsBooster { get; init; }

    /// <summary>The particle sets, by the opening's id.</summary>
    public IReadOnlyList<ParticleData> Particles { get; init; } = [];

    /// <summary>Whether the opening plays and has not burst yet.</summary>
    public bool IsOpening => autoFinishRoutine is { IsRunning: true } || pebblesRoutine is { IsRunning: true };

    /// <summary>The set that the opening plays, once it has started.</summary>
    public ParticleData? CurrentParticles => particles;

    public void StartOpening(float timeBeforeOpen, string chestId)
    {
        particles = Particles.FirstOrDefault(set => set.ChestId == chestId);
        if (particles is null)
        {
            Log.Error($"The opening \"{chestId}\" has no particles.");
        }

        ChestClosedAnimator?.SetTrigger("Click");
        autoFinishRoutine = StartRoutine(FinishAfter(timeBeforeOpen));
        ZoomIn();
        bells = Scene.Sounds.Play(AudioManager.MakeEvent(OpeningCue, "BELL"));
        chorus = Scene.Sounds.Play(AudioManager.MakeEvent(OpeningCue, "CHORUS"));
        pebblesRoutine = StartRoutine(PebblesLoop());
        SetAll(particles?.OnOpening, active: true);
    }

    public void FinishOpening(bool isBooster)
    {
        autoFinishRoutine?.Stop();
        autoFinishRoutine = null;
        ZoomOut();
        ChestClosedAnimator?.SetTrigger("Click2");
        ChestOpenedGameObject?.Active = true;
        ChestClosedGameObject?.Active = false;
        ChestOpenedAnimator?.SetTrigger("Click2");
        pebblesRoutine?.Stop();
        pebblesRoutine = null;
        foreach (var voice in new[] { bells, pebbles, chorus })
        {
            voice?.Stop(fade: 0.3f);
        }

        Scene.Sounds.Play(isBooster ? "BOOSTER_OPENING" : "CHEST_OPENING");
        SetAll(particles?.OnOpening, active: false);
        SetAll(particles?.OnOpen, active: true);
        OnOpen?.Invoke(this, EventArgs.Empty);
    }

    public void ZoomIn()
    {
        zoomOutRoutine?.Stop();
        zoomInRoutine = StartRoutine(Zoom(ZoomInValue, DarkForegroundDarkColor, ZoomInTime, ZoomInCurve, ZoomInFocusingCurve));
    }

    public void ZoomOut()
    {
        zoomInRoutine?.Stop();
        zoomOutRoutine =
            StartRoutine(Zoom(ZoomOutValue, DarkForegroundBrightColor, ZoomOutTime, ZoomOutCurve, ZoomOutFocusingCurve));
    }

    protected override void Awake() => DarkForegroundImage?.Color = DarkForegroundBrightColor;

    protected override void OnDestroyed()
    {
        foreach (var voice in new[] { bells, pebbles, chorus })
        {
            voice?.Stop();
        }
    }

    private static void SetAll(IReadOnlyList<SceneObject>? objects, bool active)
    {
        foreach (var target in objects ?? [])
        {
            target.Active = active;
        }
    }

    private IEnumerator<Wait> FinishAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        autoFinishRoutine = null;
        FinishOpening(IsBooster);
    }

    private IEnumerator<Wait> PebblesLoop()
    {
        // The period is the recipe's length, which is known with no audio device too; never less than a frame.
        var period = Math.Max(FrameClock.Step, Scene.Sounds.LengthOf(PebblesOpeningSound));
        while (true)
        {
            pebbles = Scene.Sounds.Play(PebblesOpeningSound);
            yield return Wait.Seconds(period);
        }
    }

    private IEnumerator<Wait> Zoom(Vector2 to, Color toColor, float duration, Curve scaleCurve, Curve colorCurve)
    {
        var from = Object.Scale;
        var fromColor = DarkForegroundImage?.Color ?? toColor;
        for (var time = 0f; time <= duration; time += Scene.Time.Delta)
        {
            var progress = duration > 0 ? time / duration : 1;
            Object.Scale = from + (to - from) * Blend.Clamp01(scaleCurve.Evaluate(progress));
            DarkForegroundImage?.Color = Color.Lerp(fromColor, toColor, colorCurve.Evaluate(progress));
            yield return Wait.NextFrame;
        }

        Object.Scale = to;
    }

    /// <summary>What an opening switches on while it plays, and what at its burst.</summary>
    /// <param name="ChestId">The opening's id: a chest's look, or a pack's open type.</param>
    public sealed record ParticleData(string ChestId, IReadOnlyList<SceneObject> OnOpening, IReadOnlyList<SceneObject> OnOpen);
}

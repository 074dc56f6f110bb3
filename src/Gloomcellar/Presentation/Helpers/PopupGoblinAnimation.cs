namespace KOB.Views;

/// <summary>A figure in a popup that twitches an ear or winks now and then, at random pauses.</summary>
public sealed class PopupGoblinAnimation(Rig skeleton) : Component
{
    public static readonly IReadOnlyList<string> ANIMATION_NAMES = ["Ear_twitch", "Ear_twitch_and_wink", "wink"];

    private float time;

    /// <summary>Seconds, the bounds of each pause.</summary>
    public float PauseMin { get; init; } = 3;

    public float PauseMax { get; init; } = 6;

    public float PauseDuration { get; private set; }

    public Rig Skeleton => skeleton;

    public override void Update()
    {
        time += Scene.Time.Delta;
        if (time >= PauseDuration)
        {
            // The overshoot counts towards the next pause.
            time -= PauseDuration;
            PauseDuration = DrawPause();
            skeleton.Play(0, ANIMATION_NAMES[Scene.VisualRandom.Range(0, ANIMATION_NAMES.Count)], loop: false);
        }
    }

    protected override void Start()
    {
        time = 0;
        PauseDuration = DrawPause();
    }

    private float DrawPause() => Scene.VisualRandom.Range(PauseMin, PauseMax);
}

namespace KOB;

/// <summary>Carries out the music and sound settings by fading their buses. What is playing is never stopped for it.</summary>
public sealed class AudioOptions : Component
{
    private const float FadeSeconds = 1;

    private Options.Options? options;

    private Options.Options Options => this.FindAndAssignIfNull(ref options);

    protected override void Awake()
    {
        Options.OnToggleMusic += HandleToggleMusic;
        Options.OnToggleSound += HandleToggleSound;
    }

    protected override void Start()
    {
        Options.ToggleMusic(Options.MusicOption);
        Options.ToggleSound(Options.SoundOption);
    }

    protected override void OnDestroyed()
    {
        options?.OnToggleMusic -= HandleToggleMusic;
        options?.OnToggleSound -= HandleToggleSound;
    }

    private void HandleToggleMusic(bool isOn, Action<bool> answer)
    {
        Log.Info("Music toggled!");
        Scene.Sounds.MusicBus.SetMuted(!isOn, FadeSeconds);
        answer(isOn);
    }

    private void HandleToggleSound(bool isOn, Action<bool> answer)
    {
        Log.Info("Sound toggled!");
        Scene.Sounds.SoundBus.SetMuted(!isOn, FadeSeconds);
        answer(isOn);
    }
}

/*
 * Mutes and unmutes the music and sound buses as the options request. Awake subscribes before
 * Start passes the current settings through the same toggle calls, and each handler fades its bus
 * and answers with the state it applied.
 */
namespace KOB;

/// <summary>Carries out the music and sound settings by fading their buses. What is playing is never stopped for it.</summary>
public sealed class AudioOptions : Component
{
    private const float FadeSeconds = 1;

    private Options.Options? options;

    private Options.Options Options => this.FindAndAssignIfNull(ref options);

    protected override void Awake()
    {
        // Removal reads the field, not the property, so teardown starts no new lookup.
        Listen<KOB.Options.ToggleRequest>(HandleToggleMusic, h => Options.OnToggleMusic += h, h => options?.OnToggleMusic -= h);
        Listen<KOB.Options.ToggleRequest>(HandleToggleSound, h => Options.OnToggleSound += h, h => options?.OnToggleSound -= h);
    }

    protected override void Start()
    {
        // The sound manager starts with both buses muted, so the settings have to be applied once
        // here.
        Options.ToggleMusic(Options.MusicOption);
        Options.ToggleSound(Options.SoundOption);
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

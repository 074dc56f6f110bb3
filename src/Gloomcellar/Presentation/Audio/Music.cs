namespace KOB;

/// <summary>Starts the music when the game starts, and anew whenever the player comes back to it.</summary>
public sealed class Music : Component
{
    protected override void Start() => Play();

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            Play();
        }
    }

    private void Play() => Scene.Sounds.PlayMusic("MUSIC:BACKGROUND");
}

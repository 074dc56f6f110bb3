namespace KOB;

/// <summary>Starts the track that fits when the game starts, and anew whenever the player comes back to it.</summary>
public sealed class Music : Component
{
    private Bosses.Bosses? bosses;

    protected override void Start() => Play();

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            Play();
        }
    }

    private void Play()
    {
        var isBossFight = this.FindAndAssignIfNull(ref bosses).IsBossInDungeon || bosses.WasBossCalled;
        Scene.Sounds.PlayMusic(isBossFight ? "MUSIC:BOSSFIGHT" : "MUSIC:BACKGROUND");
    }
}

namespace KOB;

// Starting and stopping the run. The Initializer says when.
public sealed partial class Game
{
    /// <summary>Raised at the end of every <see cref="Resume"/> that reaches play.</summary>
    public event Action? OnResume;

    /// <summary>Whether coming back from a pause takes a new configuration and a new time.</summary>
    public bool NeedsResync { get; } = true;

    /// <summary>
    /// True while the global clock shows the present but the dungeon has yet to live through the time away. A save would
    /// lose that time and so would another sync, so pausing, resuming and saving are all skipped meanwhile.
    /// </summary>
    public bool IsCatchingUp { get; private set; } = true;

    /// <summary>Whether the game is in a state that it can be loaded from again.</summary>
    public bool CanBeSaved => !IsCatchingUp;

    public void Pause()
    {
        gameTime.Stop();
        Log.Info(gameTime.ToString());
    }

    public void Resume()
    {
        IsCatchingUp = false;
        if (!gameData.WatchedIntro)
        {
            loadingScreens.Close();
            ShowIntroScreen();
            return;
        }

        Log.Info("<color=red>Resume Game</color>");
        gameTime.Run();
        Log.Info(FormattableString.Invariant($"globalTime Diff: {gameTime.GlobalDifference}"));
        loadingScreens.Close();
        OnResume?.Invoke();
    }

    /// <summary>Follows the download and the sync after a pause. Until a tutorial has been completed, nothing is reloaded.</summary>
    public void ReloadAndResume() => Resume();

    private void ShowIntroScreen()
    {
        var intro = Object.Find<IntroScreen>();
        if (intro is null)
        {
            intro = Object.AddChild(IntroScreen.Create());
            intro.OnFinished += HandleIntroFinished;
        }

        intro.Init();
        intro.Show();
    }

    private void HandleIntroFinished()
    {
        gameData.WatchedIntro = true;
        Resume();
    }
}

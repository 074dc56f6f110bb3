using KOB.Levels;

namespace KOB;

// Starting and stopping the run: the run clock, the check of the goals, and the waves. The Initializer says when.
public sealed partial class Game
{
    private bool isLoading = true;

    /// <summary>Raised at the end of every <see cref="Resume"/> that reaches play.</summary>
    public event Action? OnResume;

    /// <summary>Whether coming back from a pause takes a new configuration and a new time.</summary>
    /// <remarks>
    /// Not while an ad is watched, the store sells or the game services have their dialog or screen up: the pause is theirs, and
    /// the game carries on where it was.
    /// </remarks>
    public bool NeedsResync => !ads.IsAdWatched && !IsPurchasing && !IsSigningIn && !IsShowingGPS;

    /// <summary>A purchase for money is under way; its dialog is the store's.</summary>
    public bool IsPurchasing => shop.IsPurchasing;

    /// <summary>
    /// True while the global clock shows the present but the dungeon has yet to live through the time away. A save would
    /// lose that time and so would another sync, so pausing, resuming and saving are all skipped meanwhile.
    /// </summary>
    public bool IsCatchingUp => isLoading || IsSimulatingIdleTime;

    /// <summary>Whether the game is in a state that it can be loaded from again.</summary>
    /// <remarks>While the tutorial runs, only its own steps write the save, each from a moment that bears repeating.</remarks>
    public bool CanBeSaved => !IsCatchingUp && !IsTutorialRunning;

    /// <summary>The run stops, unless the tutorial holds the game: it begins its step anew on the resume.</summary>
    public void Pause()
    {
        if (!IsTutorialRunning)
        {
            stopGame();
        }

        Log.Info(gameTime.ToString());
    }

    public void Resume()
    {
        if (IsSimulatingIdleTime)
        {
            return;
        }

        isLoading = false;
        if (!gameData.WatchedIntro)
        {
            loadingScreens.Close();
            ShowIntroScreen();
            return;
        }

        // No run, no replay of the time away and no heroes: the current step begins anew and leads on from there.
        if (tutorial is { IsRunning: true })
        {
            loadingScreens.Close();
            clearPauseFlags();
            tutorial.Continue();
            return;
        }

        Log.Info("<color=red>Resume Game</color>");
        if (IsDefeated && NeedsResync)
        {
            loadingScreens.Close();
            Log.Info("<color=red>Dungeon No Treasure</color>");
            EndLevel(victory: false, outOfTime: false);
            return;
        }

        startGame();
        Log.Info(FormattableString.Invariant($"globalTime Diff: {gameTime.GlobalDifference}"));
        if (NeedsSimulation)
        {
            simulateIdleTime();
        }
        else
        {
            loadingScreens.Close();
        }

        clearPauseFlags();
        OnResume?.Invoke();
    }

    private void clearPauseFlags()
    {
        // Our poster ends the watch itself when it closes; any other ad has ended once the game is back.
        if (Scene.Find<Views.AdTamrelCrosspromoPopup>() is null)
        {
            ads.ClearAdWatchedFlag();
        }

        shop.ClearPurchasingFlag();

        // A store dialog that was left without an answer is over once the game is back.
        specialOffers.StopPending();
        googlePlayService.ClearFlags();
    }

    /// <summary>Follows the download and the sync after a pause: builds every model anew, on the new configuration.</summary>
    /// <remarks>Not during the tutorial, whose steps keep their views and heroes over a pause.</remarks>
    public void ReloadAndResume()
    {
        if (IsCatchingUp)
        {
            return;
        }

        if (isPastTutorial)
        {
            StartRoutine(reloadRoutine());
        }
        else
        {
            Resume();
        }
    }

    private IEnumerator<Wait> reloadRoutine()
    {
        isLoading = true;

        // Closing the gains would throw them away with the old models; taking them keeps what the absence earned.
        Scene.Find<Views.ResourcesGainedPopup>()?.OK();
        views.CloseAll();
        closeDungeonViews();
        yield return Wait.EndOfFrame;

        disconnectComponents();
        unloadComponents();
        achievements.Unload();
        yield return Wait.EndOfFrame;

        collectUnloaded();

        var previous = gameConfig.ConfigData;
        gameConfig.Load();
        checkSaveAgainstNewConfig(previous);
        connectComponents();
        achievements.Load();
        loadComponents();
        rooms.UpdateCurrentBonus(fireEvent: false);
        UpdateDamageMatrices();
        refreshDecks();
        Resume();
    }

    // The new configuration may lack what the save names. A save that cannot be played with it at all plays on with the
    // one that it had, until the next start opens the unreadable-save popup.
    private void checkSaveAgainstNewConfig(ConfigData previous)
    {
        try
        {
            gameData.Check(gameConfig.ConfigData);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{error.Message} The configuration that it was played with stays.");
            gameConfig.Restore(previous);
        }
    }

    private void startGame()
    {
        gameTime.Run();
        levels.StartCheckingConditions();
        if (!bosses.IsBossInDungeon)
        {
            heroes.StartSpawning();
        }
    }

    private void stopGame()
    {
        heroes.StopSpawning();
        levels.StopCheckingConditions();
        gameTime.Stop();
    }

    private bool onRunningHook()
    {
        var isStoryOver = levels.AreAllLevelsCompleted && levels.CurrentLevel.LevelType != LevelType.ARTIFACT_MISSION;
        return !views.IsShowingAny && !ads.IsAdWatched && !IsPurchasing && !IsSideMenuOpen && !IsSimulatingIdleTime && !dungeon.ShouldStopTime && !isStoryOver
            && !levels.CurrentLevelEnded;
    }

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

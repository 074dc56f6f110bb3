using KOB.Levels;
using KOB.Stats;

namespace KOB;

// Building the next mission: every feature is unloaded, the save's mission is reset and the next level chosen, and all is
// loaded again.
public sealed partial class Game
{
    private bool isRestarting;

    // Set for the game's process in its runtime configuration. Tests run many games in one process, where a collection
    // for each would stop them all.
    private const string CollectsBetweenMissions = "Gloomcellar.CollectsBetweenMissions";

    /// <summary>
    /// Once the old models and their views are gone, collects them, and the native drawings and buffers that they held,
    /// before the new ones are built beside them. They have lived long, so the collector would otherwise keep them until
    /// its heap of old objects grew full, and the process would hold two missions for a while. The collection falls in
    /// the frames that build the mission anyway.
    /// </summary>
    private static void collectUnloaded()
    {
        if (AppContext.TryGetSwitch(CollectsBetweenMissions, out var collects) && collects)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }

    // Only one restart at a time: a second continue of the restart screen must not build the next mission twice.
    private void startRestart(bool victory, string? artifactLevelID)
    {
        if (!isRestarting)
        {
            isRestarting = true;
            StartRoutine(restartRoutine(victory, artifactLevelID));
        }
    }

    private IEnumerator<Wait> restartRoutine(bool victory, string? artifactLevelID)
    {
        Scene.Sounds.PlayMusic(AudioManager.MakeEvent("Music", "Background"));
        minions.RemoveAllFromDungeon();
        yield return Wait.EndOfFrame;

        Pause();
        disconnectComponents();
        unloadComponents();
        yield return Wait.EndOfFrame;

        collectUnloaded();
        closeDungeonViews();
        MissionGoals?.levelComplete = false;
        BossPanel?.Show(true);
        rooms.TreasuryInstance?.SetExpandButtonVisibility(true);
        kobCamera.ScrollToTop(0);
        chests.ResetGameTimeForChestQueue();
        gameTime.ResetTime();
        gameData.HardReset();
        chooseNextLevel(victory, artifactLevelID);

        // The next mission has not ended, and has given nothing yet. Cleared together with the advance, so that no save
        // holds the new mission with the old mission's marks.
        gameData.MissionFinished = false;
        gameData.MissionRewardsGranted = false;
        gameData.MissionRestartScreen = null;
        levels.ResetLevelData();
        Prestige.UpdateLevel();
        connectComponents();
        loadComponents();
        statTracker.Track(KOBStats.Restarts);
        if (victory)
        {
            statTracker.Track(KOBStats.MissionsCompleted);
        }

        rooms.UpdateCurrentBonus(fireEvent: false);
        UpdateDamageMatrices();
        Resume();
        heroes.ResetSpecialAbilityCountdown();

        // The reset above wrote the file before the advance; this writes the mission that now runs.
        gameData.Save();
        isRestarting = false;
        yield return Wait.Seconds(0.5);

        if (isPastTutorial && (!levels.AreAllLevelsCompleted || levels.CurrentLevel.LevelType == LevelType.ARTIFACT_MISSION))
        {
            var goals = ShowVictoryConditionPopup(showFailed: false, okButtonText: null, isClaimVictory: false);
            goals.OnClose += _ => showPreLevelMessage(levels.CurrentLevel.AdditionalData);
        }

        askForRatingAfterRestart();
    }

    private void chooseNextLevel(bool victory, string? artifactLevelID)
    {
        if (artifactLevelID is not null)
        {
            // A won artifact mission leads back to the story; otherwise this is the artifact's mission, new or again.
            levels.CurrentLevel = victory ? levels.GetLevelForIndex(levels.TotalCurrentLevelIndex) : levels.GetLevelForArtifact(artifactLevelID);
            return;
        }

        if (levels.CurrentLevel.LevelType == LevelType.STORY_MISSION && victory)
        {
            levels.Next();
            if (levels.AreAllLevelsCompleted)
            {
                OnLastLevelCompleted?.Invoke();
            }
        }

        levels.CurrentLevel = levels.GetLevelForIndex(levels.TotalCurrentLevelIndex);
    }

    private void showPreLevelMessage(LevelAdditionalData? additional)
    {
        if (additional is null)
        {
            return;
        }

        if (additional.PreLevelPentagram)
        {
            views.ShowPentagramInfoPopup();
        }
        else if (additional.PreLevelText is { } text)
        {
            views.ShowInfoPopup(Localizer.Localize(text));
        }
    }
}

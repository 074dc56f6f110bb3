using System.Globalization;
using KOB.Artifacts;
using KOB.Drops;
using KOB.Levels;

namespace KOB;

// How a mission is won and lost, and what its goals pay and cost on the way.
public sealed partial class Game
{
    /// <summary>The insurance covers an empty treasury, but not one that has been robbed beyond that.</summary>
    public bool IsDefeated => !dungeon.HasTreasure && !(dungeon.Treasures == 0 && IsInsured);

    private bool IsInsured => activeArtifactEffect(ArtifactEffectType.TREASUE_INSURANCE) is not null;

    /// <summary>Stops the run for good. An end that has been handled before only clears the dungeon.</summary>
    public void EndLevel(bool victory, bool outOfTime)
    {
        stopGame();
        if (gameData.MissionFinished)
        {
            ClearDungeonAfterLevel();
            return;
        }

        gameData.MissionFinished = true;
        Log.Info(victory ? "Mission won" : outOfTime ? "Mission lost: out of time" : "Mission lost");
        var text = (outOfTime ? Localizer.Localize("mission_out_of_time") + "\n\n" : "")
            + Localizer.Localize(victory ? "mission_complete" : "mission_failed");
        var banner = victory ? views.ShowRewardAnimation3(text, showParticles: true) : views.ShowLooseAnimation(text, showParticles: false);
        Action after = victory ? afterVictoryBanner : afterDefeatBanner;

        // The HUD's goals stay at hand while the banner plays: a loss resumed from there is no longer the banner's to end.
        Continued(banner, () =>
        {
            if (gameData.MissionFinished)
            {
                after();
            }
        });
    }

    /// <summary>Takes the ended mission's invaders away, and the HUD controls that only a running mission has.</summary>
    public void ClearDungeonAfterLevel()
    {
        MissionGoals?.levelComplete = true;
        BossPanel?.Show(false);
        rooms.TreasuryInstance?.SetExpandButtonVisibility(false);
        heroes.RemoveAllFromDungeon();
        bosses.RemoveAllFromDungeon();
    }

    // The mission-complete button takes it from here.
    private void afterVictoryBanner()
    {
        ClearDungeonAfterLevel();
        showOfferAfterVictory();
    }

    // The goals again, now as lost: OK restarts the mission, and the ways of going on are the popup's own.
    private void afterDefeatBanner()
    {
        var level = levels.CurrentLevel;
        var artifactLevelID = level.LevelType == LevelType.ARTIFACT_MISSION ? level.ArtifactID : null;
        var popup = ShowVictoryConditionPopup(showFailed: false, Localizer.Localize("button_restart_mission"), isClaimVictory: false);
        answerGoals(popup, () => ContinueEndLevel(EndLevelState.RESTART_SCREEN, victory: false, artifactLevelID), leaveLostMission);
    }

    // The mission stays lost, and the mission-complete button can take it up again.
    private void leaveLostMission()
    {
        ClearDungeonAfterLevel();
        if (chests.CanAnyBeOpened())
        {
            ShowChestsAreReadyForOpeningPopup();
        }
    }

    /// <summary>Another artifact is now active. Giving up the insurance over an empty treasury loses the mission.</summary>
    public void HandleChangeArtifact()
    {
        UpdateDamageMatrices();
        if (!levels.CurrentLevelEnded && !IsInsured && !dungeon.HasTreasure)
        {
            views.CloseAll();
            EndLevel(victory: false, outOfTime: false);
        }
    }

    private ArtifactEffectData? activeArtifactEffect(ArtifactEffectType type) =>
        gameData.ArtifactsData.ActiveEffect(gameConfig.ArtifactsConfig, type);

    private void HandleLevelVictory() => decideLevelWhenReady(victory: true, reachedTimeLimit: false);

    // A time-out ends the mission as a lost treasury does, so that it reads as lost and not as running.
    private void HandleLevelLoss()
    {
        levels.CurrentLevelEnded = true;
        decideLevelWhenReady(victory: false, reachedTimeLimit: true);
    }

    private void decideLevelWhenReady(bool victory, bool reachedTimeLimit)
    {
        idleTime.Cancel();
        stopGame();
        if (!IsSimulatingIdleTime)
        {
            StartRoutine(EndLevelWhenReady(victory, reachedTimeLimit));
        }
    }

    /// <summary>The end waits for the banners that are still playing.</summary>
    private IEnumerator<Wait> EndLevelWhenReady(bool victory, bool reachedTimeLimit)
    {
        yield return Wait.Until(() => !views.IsPlayingAnimations);
        EndLevel(victory, reachedTimeLimit);
    }

    private IEnumerator<Wait> ExecuteAfterAnimations(Action? action)
    {
        yield return Wait.Until(() => !views.IsPlayingAnimations);
        action?.Invoke();
    }

    // While the tutorial runs a lost treasure decides nothing: the step that lost it begins again.
    private void onDungeonTreasureLost(int remaining)
    {
        if (IsTutorialRunning)
        {
            return;
        }

        if (IsDefeated)
        {
            levels.CurrentLevelEnded = true;
            decideLevel(victory: false, outOfTime: false);
        }
        else if (remaining == 0)
        {
            Log.Info("Saved by treausre insurance");
        }
    }

    // A mission that is decided in a replay ends once the player is back to see it.
    private void decideLevel(bool victory, bool outOfTime)
    {
        idleTime.Cancel();
        stopGame();
        if (!IsSimulatingIdleTime)
        {
            EndLevel(victory, outOfTime);
        }
    }

    /// <summary>Goals met on the way pay at once; the banner waits for the others and leads to the goals.</summary>
    private void HandleNewVictoryConditionCompleted(int numCompleted)
    {
        var earnedGold = numCompleted * levels.GetCurrentMissionGoalGold();
        resources.Add(ResourceType.Gold, earnedGold);
        if (IsSimulatingIdleTime)
        {
            return;
        }

        var text = Localizer.Localize("mission_goal_completed")
            + string.Format(CultureInfo.InvariantCulture, "\n+{0} {1}", earnedGold, Constants.GOLD_ICON);
        StartRoutine(ExecuteAfterAnimations(() =>
        {
            var banner = views.ShowRewardAnimation1(text, showParticles: true);
            Continued(banner, () => ShowVictoryConditionPopup(showFailed: false, okButtonText: null, isClaimVictory: false));
            views.ShowDropRewardAnimation(DropType.Gold, 3, 1.0f);
        }));
    }

    // Past the wallet, because this is no spending that a quest should count. The counter holds the old amount until the
    // gold has visibly gone to the goal.
    private void HandleLevelGoldCountReached(int requiredGold)
    {
        var counter = dungeonView.ResourcesView.GoldView;
        counter.dontUpdate = true;
        gameData.ResourceData.Remove(ResourceType.Gold, requiredGold);
        StartRoutine(PlayGoldResourceParticles(counter));
    }

    private IEnumerator<Wait> PlayGoldResourceParticles(Resources.ResourceView counter)
    {
        yield return Wait.Seconds(1);
        counter.dontUpdate = false;
        dungeonView.PlayGoldParticles();
    }
}

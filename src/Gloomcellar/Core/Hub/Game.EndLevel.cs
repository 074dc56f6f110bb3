using KOB.Bosses;
using KOB.Levels;
using KOB.Reset;

namespace KOB;

// The walk from a decided mission to the next one: goals, title, message, rewards and the restart screen.
public sealed partial class Game
{
    private const string LevelUpHeadline = "<size=72>Level Up</size>";

    private Localizer? localizer;
    private Prestige.Prestige? prestige;
    private SaveKeeper? saveKeeper;
    private MissionGoalsButton? missionGoalsButton;
    private BossUI? bossUI;
    private (VictoryConditionsPopup Popup, Action<Views.Popup> OK, Action<Views.View> Cancel)? goalsAnswers;

    /// <summary>The steps of the end of a mission, in the order the player meets them.</summary>
    public enum EndLevelState
    {
        MISSION_POPUP = 0,
        PRESTIGE_LEVEL_UP = 1,
        POST_LEVEL_MESSAGE = 2,
        LEVEL_REWARDS = 3,
        RESTART_SCREEN = 4,
        RESTART_DIRECTLY = 5,
    }

    /// <summary>Raised once when the last story mission of a cycle has been won, as the next one is built.</summary>
    public event Action? OnLastLevelCompleted;

    public Template<VictoryConditionsPopup> victoryConditionsPopupPrefab { get; init; } = VictoryConditionsPopup.Create;

    public Template<RestartScreen> restartScreenPrefab { get; init; } = RestartScreen.Create;

    public Template<ResetView> resetView { get; init; } = ResetView.Create;

    private Localizer Localizer => this.FindAndAssignIfNull(ref localizer);

    private Prestige.Prestige Prestige => this.FindAndAssignIfNull(ref prestige);

    // The HUD's mission buttons and boss panel belong to the dungeon view, which a bare scene may lack.
    private MissionGoalsButton? MissionGoals => Optional(ref missionGoalsButton);

    private BossUI? BossPanel => Optional(ref bossUI);

    /// <summary>Runs one step of the end of a mission, and the steps that follow it at once.</summary>
    public void ContinueEndLevel(EndLevelState state, bool victory, string? artifactLevelID)
    {
        var level = levels.CurrentLevel;
        var hasReward = level.Rewards.BoosterID is not null || level.Rewards.Resources is not null;
        switch (state)
        {
            case EndLevelState.MISSION_POPUP:
                var ok = Localizer.Localize(victory ? "button_complete_mission" : "button_restart_mission");
                var goals = ShowVictoryConditionPopup(showFailed: false, ok, isClaimVictory: victory);
                answerGoals(goals, () => ContinueEndLevel(
                    victory ? EndLevelState.PRESTIGE_LEVEL_UP : EndLevelState.RESTART_SCREEN, victory, artifactLevelID), onCancel: null);
                break;

            case EndLevelState.PRESTIGE_LEVEL_UP:
                var prestige = Prestige;
                // Titles count story missions; a won artifact mission moves no one up.
                if (level.LevelType == LevelType.STORY_MISSION && prestige.Points + 1 == prestige.NextLevel.Points)
                {
                    var title = Localizer.Localize(prestige.NextLevel.Title);
                    var banner = views.ShowRewardAnimation2(LevelUpHeadline + "\n\"" + title, showParticles: true);
                    Continued(banner, () => ContinueEndLevel(EndLevelState.POST_LEVEL_MESSAGE, victory, artifactLevelID));
                }
                else
                {
                    ContinueEndLevel(EndLevelState.POST_LEVEL_MESSAGE, victory, artifactLevelID);
                }

                break;

            case EndLevelState.POST_LEVEL_MESSAGE:
                var next = hasReward ? EndLevelState.LEVEL_REWARDS : EndLevelState.RESTART_SCREEN;
                if (level.AdditionalData?.PostSuccessText is { } message)
                {
                    var info = views.ShowInfoPopup(Localizer.Localize(message));
                    Answered(info, () => ContinueEndLevel(next, victory, artifactLevelID));
                }
                else
                {
                    ContinueEndLevel(next, victory, artifactLevelID);
                }

                break;

            case EndLevelState.LEVEL_REWARDS:
                grantLevelRewards(level.Rewards, () => ContinueEndLevel(EndLevelState.RESTART_SCREEN, victory, artifactLevelID));
                break;

            case EndLevelState.RESTART_SCREEN:
                // A mission that is left rather than decided must not go on behind the screen and be lost there.
                idleTime.Cancel();
                stopGame();
                closeMinionDeck();
                ShowAndInitializeRestartScreen(victory, () => startRestart(victory, artifactLevelID));
                break;

            case EndLevelState.RESTART_DIRECTLY:
                closeMinionDeck();
                startRestart(victory, artifactLevelID);
                break;
        }
    }

    /// <summary>Shows the mission's goals, with its two ways of going on after a loss wired once each.</summary>
    public VictoryConditionsPopup ShowVictoryConditionPopup(bool showFailed, string? okButtonText, bool isClaimVictory)
    {
        var popup = views.ShowPopup(victoryConditionsPopupPrefab);
        popup.Init(showFailed, okButtonText, isClaimVictory);
        popup.Wire(resumeGame, h => popup.OnPayAndContinue += h, h => popup.OnPayAndContinue -= h);
        popup.Wire(resumeGameForFree, h => popup.OnContinue += h, h => popup.OnContinue -= h);
        return popup;
    }

    /// <summary>Grants the part or activation that a won mission earned and shows the page of that outcome.</summary>
    public RestartScreen ShowAndInitializeRestartScreen(bool victory, Action? onContinue)
    {
        var screen = Scene.Find<RestartScreen>() ?? Object.AddChild(restartScreenPrefab());
        screen.Init(grantArtifactProgress(victory));
        screen.Show();
        if (onContinue is not null)
        {
            screen.OnContinue += onContinue;
        }

        return screen;
    }

    /// <summary>Starts the story over, keeping one artifact.</summary>
    public void StartNewGamePlus(string? keepArtifactID)
    {
        // A second request while the first one's restart runs would start a further cycle and raise the kept artifact again.
        if (isRestarting)
        {
            return;
        }

        gameData.StartNewGamePlus(keepArtifactID);
        artifacts.UpdateArtifactEffect(keepArtifactID);
        var isArtifactMission = levels.CurrentLevel.LevelType == LevelType.ARTIFACT_MISSION;
        ContinueEndLevel(isArtifactMission ? EndLevelState.RESTART_SCREEN : EndLevelState.RESTART_DIRECTLY, victory: false, null);
    }

    /// <summary>Ends the mission as lost.</summary>
    public void Restart() => EndLevel(victory: false, outOfTime: false);

    public void restart(Views.View view) => Restart();

    /// <summary>Wins the mission at once and goes on from the title step.</summary>
    public void Debug_CompleteLevel()
    {
        idleTime.Cancel();
        stopGame();

        // Marked as handled, so that the marks of what it gives are cleared by the restart that follows.
        gameData.MissionFinished = true;
        var level = levels.CurrentLevel;
        ContinueEndLevel(EndLevelState.PRESTIGE_LEVEL_UP, victory: true,
            level.LevelType == LevelType.ARTIFACT_MISSION ? level.ArtifactID : null);
    }

    public void closeRestartScreen() => Scene.Find<RestartScreen>()?.Close();

    /// <summary>Opens the New Game+ screen.</summary>
    public void ShowResetView() => views.ShowFullScreenView(resetView);

    /// <summary>
    /// The artifacts screen asks for an artifact's mission: it is built by the restart, behind the restart screen. A won
    /// mission whose end the player has yet to walk through is walked through first, so that its part and rewards are not
    /// lost; the artifact's mission can be asked for again from the next one.
    /// </summary>
    private void HandleStartArtifactLevel(string artifactID)
    {
        views.CloseAll();
        if (gameData.MissionFinished && levels.Victory)
        {
            var won = levels.CurrentLevel;
            ContinueEndLevel(EndLevelState.MISSION_POPUP, victory: true,
                won.LevelType == LevelType.ARTIFACT_MISSION ? won.ArtifactID : null);
            return;
        }

        ContinueEndLevel(EndLevelState.RESTART_SCREEN, victory: false, artifactID);
    }

    // A booster is claimed when it is taken, resources when their popup is answered; either is marked in the save, so that
    // a relaunch halfway through the end of the mission does not pay a second time.
    private void grantLevelRewards(LevelRewards rewards, Action onDone)
    {
        if (gameData.MissionRewardsGranted)
        {
            onDone();
        }
        else if (rewards.BoosterID is { } boosterID && shop.GetBoosterConfig(boosterID) is not null)
        {
            var opening = shop.ShowBoosterOpening(boosterID, rewards.FixedMinionIDs, isChangingContentsAllowed: false, allowReroll: false);
            if (opening is null)
            {
                onDone();
                return;
            }

            opening.onTake += () =>
            {
                markRewardsGranted();
                onDone();
            };
        }
        else if (rewards.Resources is { } paid)
        {
            var popup = views.ShowPostSuccessResourcesPopup(Localizer.Localize("post_success_resources"), paid);
            Answered(popup, () =>
            {
                resources.Add(paid);
                markRewardsGranted();
                onDone();
            });
        }
        else
        {
            onDone();
        }
    }

    private void markRewardsGranted()
    {
        gameData.MissionRewardsGranted = true;
        this.FindAndAssignIfNull(ref saveKeeper).Save();
    }

    // The outcome's page. A won mission's part or activation is given once: the page it earned is kept in the save, and a
    // second showing after a relaunch reads it from there.
    private RestartScreenType grantArtifactProgress(bool victory)
    {
        if (!victory)
        {
            return RestartScreenType.DEFEATED;
        }

        if (gameData.MissionRestartScreen is { } earned)
        {
            return earned;
        }

        var level = levels.CurrentLevel;
        RestartScreenType type;
        if (level.ArtifactID is not { } artifactID)
        {
            type = artifacts.AreAllArtifactsComplete ? RestartScreenType.COLLECTED_ALL_ARTIFACTS : RestartScreenType.FOUND_ARTIFACT_PART;
        }
        else if (level.LevelType == LevelType.ARTIFACT_MISSION)
        {
            artifacts.ActivateArtifact(artifactID);
            type = RestartScreenType.ACTIVATED_ARTIFACT;
        }
        else
        {
            artifacts.AddPartToArtifact(artifactID);
            type = !artifacts.IsArtifactComplete(artifactID) ? RestartScreenType.FOUND_ARTIFACT_PART
                : artifacts.AreAllArtifactsComplete ? RestartScreenType.COLLECTED_ALL_ARTIFACTS
                : RestartScreenType.COMPLETED_ARTIFACT;
        }

        gameData.MissionRestartScreen = type;
        this.FindAndAssignIfNull(ref saveKeeper).Save();
        return type;
    }

    private void closeMinionDeck()
    {
        if (minionDeckView.IsVisible)
        {
            minionDeckView.Close();
        }
    }

    // Goes on once the player has answered the popup with OK or backed out of it; a popup closed by someone else, as by
    // closing every view, ends the sequence there.
    // The goals popup may be the one already open, so what its OK and Cancel continue with replaces what an earlier step
    // asked of it. Backing out counts as Cancel.
    private void answerGoals(VictoryConditionsPopup popup, Action onOK, Action? onCancel)
    {
        if (goalsAnswers is var (oldPopup, oldOK, oldCancel))
        {
            oldPopup.OnOK -= oldOK;
            oldPopup.OnCancel -= oldCancel;
            oldPopup.OnDismiss -= oldCancel;
        }

        var answered = false;
        Action<Views.Popup> ok = _ => Once(onOK);
        Action<Views.View> cancel = _ => Once(onCancel);
        popup.OnOK += ok;
        popup.OnCancel += cancel;
        popup.OnDismiss += cancel;
        goalsAnswers = (popup, ok, cancel);

        void Once(Action? answer)
        {
            if (!answered)
            {
                answered = true;
                goalsAnswers = null;
                answer?.Invoke();
            }
        }
    }

    private T? Optional<T>(ref T? field) where T : Component
    {
        this.TryFindAndAssignIfNull(ref field);
        return field is { IsDestroyed: false } ? field : null;
    }

    // Goes on once the banner has played; one destroyed before its time, as when the game ends, ends the sequence there.
    private static void Continued(Views.PrestigeAnimation banner, Action next) => banner.onContinue += () =>
    {
        if (!banner.IsDestroyed)
        {
            next();
        }
    };

    private static void Answered(Views.Popup popup, Action onAnswer)
    {
        var answered = false;
        popup.OnOK += _ => Once();
        popup.OnDismiss += _ => Once();

        void Once()
        {
            if (!answered)
            {
                answered = true;
                onAnswer();
            }
        }
    }
}

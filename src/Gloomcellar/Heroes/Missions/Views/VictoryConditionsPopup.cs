using KOB.Ads;
using KOB.Views;

namespace KOB.Levels;

/// <summary>
/// The mission's goals and how far they have come, the title that it earns, and what its heroes and minions are like; after a
/// loss, also the ways of going on. It is a picture of the moment it opened and does not follow the game.
/// </summary>
public sealed partial class VictoryConditionsPopup : Popup
{
    private readonly Parts parts;
    private Ads.Ads ads = null!;
    private Levels levels = null!;
    private Dungeon dungeon = null!;
    private Bosses.Bosses bosses = null!;
    private Game game = null!;
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Time.GameTime gameTime = null!;
    private Views.Views views = null!;
    private Prestige.Prestige prestige = null!;
    private Localizer localizer = null!;
    private PremiumTime premiumTime = null!;
    private bool increaseTitleProgressOnClose;
    private bool wasInitialized;
    private bool watchedAd;
    private bool isSubscribed;

    // Set by the first of the answers that end the popup, so that a double click or an Escape in the wait answers once.
    private bool hasAnswered;

    private VictoryConditionsPopup(Parts parts) => this.parts = parts;

    /// <summary>The player goes on with the lost mission for free (or after an ad).</summary>
    public event Action? OnContinue;

    /// <summary>The player goes on with the lost mission by paying.</summary>
    public event Action? OnPayAndContinue;

    /// <summary>The colour of OK for a running or won mission, and for a lost one.</summary>
    public Brush victoryButtonColor { get; init; } = Theme.Green;

    public Brush looseButtonColor { get; init; } = Theme.Red;

    /// <summary>The mission has ended without a victory, by its treasures or by its time limit.</summary>
    public bool IsLost =>
        (levels.CurrentLevelEnded || levels.Loss || IsOutOfTime) && !levels.Victory;

    /// <summary>The time limit has passed, as the mission's check sees it: no payment brings such a mission back.</summary>
    public bool IsOutOfTime
    {
        get
        {
            var goals = levels.CurrentLevel.VictoryConditions;
            return Levels.HasTimeLimitCondition(goals) && gameTime.Time > goals.RequiredTimeLimit;
        }
    }

    /// <summary>Whether the last resume by ad or premium time lies far enough back for another.</summary>
    public bool IsAdReady =>
        gameTime.GlobalTime - gameData.DungeonData.LastTimeResumedViaAdd >= gameConfig.DungeonConfig.TimeBetweenAdResumes;

    private bool isArtifactMission => levels.CurrentLevel.LevelType == LevelType.ARTIFACT_MISSION;

    /// <summary>Fills the popup once; later calls change nothing. The first flag is not used.</summary>
    /// <param name="okButtonText">A text to show as it stands, or none for the plain OK.</param>
    /// <param name="increaseTitleProgressOnClose">Whether OK first shows the title bar rising by the mission just won.</param>
    public void Init(bool showFailed, string? okButtonText, bool increaseTitleProgressOnClose)
    {
        if (wasInitialized)
        {
            return;
        }

        wasInitialized = true;
        this.increaseTitleProgressOnClose = increaseTitleProgressOnClose;
        var level = levels.CurrentLevel;
        parts.Title.Text = localizer.Localize(isArtifactMission ? "popup_mission_headline_artefact" : "mission_headline_base");
        parts.TitleComponent.Text = localizer.Localize("text_mission") + " " + (levels.CurrentLevelIndex + 1);
        FillPrestige();
        FillConditions(level.VictoryConditions);
        var showsHeroes = FillHeroParameters(level.DifficultyParameters);
        var showsMinions = FillMinionParameters(level.DifficultyParameters);
        parts.Spacer.Active = showsHeroes || showsMinions;
        parts.OkButtonText.Text = okButtonText ?? localizer.Localize("button_ok");
        parts.MissionLostContainer.Active = IsLost;
    }

    /// <summary>Confirms. After a story mission just won, the title bar first rises by that win.</summary>
    public new void OK()
    {
        if (hasAnswered || IsClosing)
        {
            return;
        }

        hasAnswered = true;
        if (!increaseTitleProgressOnClose || isArtifactMission)
        {
            Confirm();
            return;
        }

        var sequence = this.Sequence();
        if (!prestige.IsMaxLevel)
        {
            sequence.Append(parts.ProgressBar.TweenValue(
                () => parts.ProgressBar.Value, value => parts.ProgressBar.Value = value, prestige.GetNextLevelProgress(), 0.8f));
        }

        sequence.Join(this.Sequence().AppendDelay(1)).Then(Confirm);

        void Confirm()
        {
            base.OK();
            Disappear();
        }
    }

    public new void Cancel()
    {
        if (!hasAnswered && !IsClosing)
        {
            hasAnswered = true;
            base.Cancel();
            Disappear();
        }
    }

    public new void Close()
    {
        if (!IsClosing)
        {
            base.Close();
            Disappear();
        }
    }

    /// <summary>Backing out of a lost mission is Cancel, so that the hub clears the dungeon and offers the restart.</summary>
    public override void Dismiss()
    {
        if (IsLost)
        {
            Cancel();
        }
        else if (!hasAnswered && !IsClosing)
        {
            base.Dismiss();
            Disappear();
        }
    }

    public void CloseAndOpenBaseMenu()
    {
        Close();
        Scene.Find<BaseMenu>()?.Show();
    }

    /// <summary>Asks first; a yes gives up the artifact mission and goes back to the story.</summary>
    public void AbortMission()
    {
        var dialog = views.ShowDialogPopup(
            localizer.Localize("popup_mission_goals_abort_confirm"), localizer.Localize("popup_yes"), localizer.Localize("popup_no"));

        // Yes stands on the dialog's left, its cancel side, and the safe No on the green right.
        dialog.OnCancel += _ =>
        {
            if (!hasAnswered && !IsClosing)
            {
                hasAnswered = true;
                game.ContinueEndLevel(Game.EndLevelState.RESTART_SCREEN, victory: false, artifactLevelID: null);
                Close();
            }
        };
    }

    public void PayAndContinue()
    {
        if (!hasAnswered && !IsClosing)
        {
            hasAnswered = true;
            Close();
            OnPayAndContinue?.Invoke();
        }
    }

    /// <summary>Shows an ad and goes on once it has paid out, in the frame after.</summary>
    public void HandleResumeAdButton()
    {
        watchedAd = false;
        ads.OnRewardEarned -= HandleRewardEarned;
        ads.OnRewardEarned += HandleRewardEarned;
        isSubscribed = true;
        ads.ShowRewardedAd(AdPlacementIDs.PLACEMENT_RESUME_DUNGEON_VIA_AD);
    }

    public void HandleResumePremiumButton() => Continue();

    /// <summary>Goes on for free. Ads and premium time share one cooldown, which starts now.</summary>
    public void Continue()
    {
        if (!hasAnswered && !IsClosing)
        {
            hasAnswered = true;
            gameData.DungeonData.LastTimeResumedViaAdd = gameTime.GlobalTime;
            Close();
            OnContinue?.Invoke();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref ads);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref dungeon);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref prestige);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref premiumTime);
    }

    // The buttons go by the moment that the popup first runs, which is after the hub's Init.
    protected override void Start()
    {
        var lost = IsLost;
        var canResume = lost && !IsOutOfTime;
        var adReady = IsAdReady;
        var premium = premiumTime.IsActive;
        parts.ResumeWithAdButton.Object.Active = canResume && adReady && !premium;
        parts.ResumeWithPremiumButton.Object.Active = canResume && adReady && premium;
        parts.ResumeWithGoldButton.Object.Active = canResume && !adReady;
        parts.ResumeWithGoldButtonText.Text =
            localizer.Localize("popup_defeated_btn_fill") + "\n" + Amounts.Whole(dungeon.ResumeCostGold) + " <sprite name=\"gold\">";
        parts.AbortButton.Object.Active = isArtifactMission && !(levels.CurrentLevelEnded && levels.Victory);
        parts.ExtraButtonsContainer.Active = parts.ExtraButtonsContainer.Children.Any(button => button.Active);
        parts.GameOverText.Object.Active = lost;
        parts.GameOverText.Text = !lost ? "" : localizer.Localize(
            !canResume ? "popup_mission_defeated_text_time"
            : adReady ? "popup_mission_defetaed_text_ad"
            : "popup_mission_defetaed_text_gold");
        parts.OkButton.Object.Require<ButtonFace>().Fill = lost ? looseButtonColor : victoryButtonColor;
        parts.PentagramButton.Doing(() => views.ShowPentagramInfoPopup());
    }

    protected override void onVisibility()
    {
        if (watchedAd)
        {
            watchedAd = false;
            Unsubscribe();
            Continue();
        }
    }

    protected override void onClose()
    {
        base.onClose();
        Unsubscribe();
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void HandleRewardEarned(IRewardedAd? ad, string placement, string type, double amount) =>
        watchedAd |= placement == AdPlacementIDs.PLACEMENT_RESUME_DUNGEON_VIA_AD;

    private void Unsubscribe()
    {
        if (isSubscribed)
        {
            ads.OnRewardEarned -= HandleRewardEarned;
            isSubscribed = false;
        }
    }
}

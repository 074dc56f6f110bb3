using System.Globalization;
using KOB.Ads;
using KOB.Time;

namespace KOB.Views;

/// <summary>
/// A lost mission's offer to restart it or to go on by paying or watching an ad. Going on for free starts a cooldown in the
/// save, during which only paying is offered. The popup decides nothing itself: it tells its opener what the player chose.
/// </summary>
public sealed partial class DefeatedPopup(DefeatedPopup.Parts parts) : Popup
{
    private Localizer localizer = null!;
    private GameTime gameTime = null!;
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Dungeon dungeon = null!;
    private Heroes.Heroes heroes = null!;
    private PremiumTime premiumTime = null!;
    private Ads.Ads ads = null!;
    private bool isListeningForReward;

    /// <summary>The player restarts the mission.</summary>
    public event Action? OnRestart;

    /// <summary>The player goes on by paying; the opener takes the payment.</summary>
    public event Action? OnPayAndContinue;

    /// <summary>The player goes on for free, after an ad or with premium time.</summary>
    public event Action? OnContinue;

    /// <summary>Set when the ad asked for by this popup has paid out; acted on in the next frame.</summary>
    public bool watchedAd { get; private set; }

    public Label text => parts.Text;
    public Label resumeButtonText => parts.ResumeButtonText;
    public Button resumeButton => parts.ResumeButton;
    public SceneObject resumeAdButtons => parts.ResumeAdButtons;
    public Button resumeButtonAd => parts.ResumeButtonAd;
    public Button resumeButtonPremium => parts.ResumeButtonPremium;

    /// <summary>Whether the last free resume was so recent that only paying is offered.</summary>
    public bool IsCooldownRunning =>
        gameTime.GlobalTime - gameData.DungeonData.LastTimeResumedViaAdd < gameConfig.DungeonConfig.TimeBetweenAdResumes;

    /// <summary>Asks for a rewarded ad; the mission goes on once it has paid out.</summary>
    public void HandleResumeAdButton()
    {
        watchedAd = false;
        listenForReward(true);
        ads.ShowRewardedAd(AdPlacementIDs.PLACEMENT_RESUME_DUNGEON_VIA_AD);
    }

    /// <summary>Premium time goes on at once.</summary>
    public void HandleResumePremiumButton() => Continue();

    public void EnableResumeButton(bool enabled)
    {
        resumeButton.Interactable = enabled;
        resumeButtonAd.Interactable = enabled;
        resumeButtonPremium.Interactable = enabled;
    }

    public bool AffordsResume(Resources.Resources wallet) => dungeon is null || wallet.Has(ResourceType.Diamond, dungeon.ResumeCost);

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref dungeon);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref premiumTime);
        this.FindAndAssignIfNull(ref ads);
        OnOK += _ => OnRestart?.Invoke();
        OnCancel += _ => OnPayAndContinue?.Invoke();
    }

    protected override void Start()
    {
        base.Start();
        var held = TimeFormatter.FormatWithTimeUnitLong(TimeFormatter.Span(Math.Truncate(gameTime.Time)), localizer.Localize);
        var price = dungeon.ResumeCost.ToString(CultureInfo.InvariantCulture);
        var isCooldownRunning = IsCooldownRunning;
        text.Text = localizer.Localize("popup_defeated", held, heroes.SpawnCount) + "\n\n\n"
            + (isCooldownRunning ? localizer.Localize("popup_defeated_diamonds", price) : localizer.Localize("popup_defeated_ad"));
        resumeButtonText.Text = localizer.Localize("required_diamonds", price);
        resumeButton.Object.Active = isCooldownRunning;
        resumeAdButtons.Active = !isCooldownRunning;
        var isPremium = premiumTime.IsActive;
        resumeButtonAd.Object.Active = !isPremium;
        resumeButtonPremium.Object.Active = isPremium;
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        if (watchedAd)
        {
            watchedAd = false;
            listenForReward(false);
            Continue();
        }
    }

    // A closed popup hears no more rewards, also when its ad never paid out.
    protected override void onClose() => listenForReward(false);

    protected override void OnDestroyed() => listenForReward(false);

    // The network may report from anywhere; this only notes it.
    private void onRewardEarned(IRewardedAd? ad, string placement, string type, double amount) =>
        watchedAd |= placement == AdPlacementIDs.PLACEMENT_RESUME_DUNGEON_VIA_AD;

    private void listenForReward(bool listen)
    {
        if (listen != isListeningForReward)
        {
            isListeningForReward = listen;
            if (listen)
            {
                ads.OnRewardEarned += onRewardEarned;
            }
            else
            {
                ads.OnRewardEarned -= onRewardEarned;
            }
        }
    }

    // Both free ways start the cooldown.
    private void Continue()
    {
        if (IsClosing)
        {
            return;
        }

        gameData.DungeonData.LastTimeResumedViaAdd = gameTime.GlobalTime;
        Close();
        OnContinue?.Invoke();
    }

    public sealed record Parts(
        Label Text, Label ResumeButtonText, Button ResumeButton, SceneObject ResumeAdButtons, Button ResumeButtonAd,
        Button ResumeButtonPremium);
}

using KOB.Ads;
using KOB.Views;
using KOB.VIP;

namespace KOB.Chests;

/// <summary>
/// What the opening screens of chests and boosters share: the taps that open the chest and turn the cards, the dealing,
/// the button bar, and the rerolls by ad or by premium time. The screen lives outside the view manager's layers: it is
/// counted there while it exists, ignores Escape, and grants nothing itself; its owner destroys it after Take or Reroll.
/// </summary>
public abstract class OpeningScreen<TCard>(OpeningParts parts) : Component, IModalScreen where TCard : RewardCard
{
    /// <summary>The ad that both screens show for a reroll.</summary>
    public const string RerollPlacement = "placement_reroll_booster";

    public const float DealInterval = 0.1f;

    private readonly List<(bool Flipped, TCard Card)> dealt = [];
    private Ads.Ads? ads;
    private VIPs? vips;
    private PremiumTime? premiumTime;
    private Localizer? localizer;
    private Views.Views? views;
    private int cardCount;
    private float _timeBeforeOpen;
    private int _rerollUses;
    private float _timeSinceLastClick;
    private bool _isOpening;
    private bool _isOpen;
    private bool watchedAd;
    private bool isDone;
    private bool hasRevealedAll;
    private bool isSubscribedToAds;

    /// <summary>The player has taken the rewards.</summary>
    public event Action? onTake;

    /// <summary>The player has asked for a new roll, by ad or premium time.</summary>
    public event Action? onReroll;

    /// <summary>Every card has been dealt and turned face up; once a screen.</summary>
    internal event Action? OnAllTurned;

    /// <summary>Whether the screen waits for its first tap.</summary>
    public bool IsIdle => !_isOpening && !_isOpen;

    public bool IsOpening => _isOpening;

    public bool IsOpen => _isOpen;

    /// <summary>Whether the button bar has been shown.</summary>
    public bool IsShowingButtons => parts.ButtonBar.Active;

    /// <summary>Seconds between two taps on the chest that both count.</summary>
    public float ClickDelay { get; init; } = 0.35f;

    /// <summary>The opening id, which picks the particles.</summary>
    public string ChestId { get; private set; } = "chest1";

    /// <summary>Rerolls already spent on what this screen opens.</summary>
    public int RerollUses => _rerollUses;

    /// <summary>The cards dealt so far, in dealing order.</summary>
    public IReadOnlyList<TCard> Cards => [.. dealt.Select(card => card.Card)];

    /// <summary>An opening screen is left only by its own buttons.</summary>
    public bool CanBeDismissed => false;

    protected OpeningParts ScreenParts => parts;

    protected Localizer Localizer => this.FindAndAssignIfNull(ref localizer);

    /// <summary>Escape does nothing here: only Take or a reroll leaves the screen.</summary>
    public void Dismiss()
    {
    }

    /// <summary>The tap on the chest, which drives the whole opening.</summary>
    public void ChestClicked()
    {
        if (_timeSinceLastClick < ClickDelay)
        {
            return;
        }

        _timeSinceLastClick = 0;
        if (IsIdle)
        {
            parts.Animation.OnOpen += HandleOpen;
            parts.Animation.StartOpening(_timeBeforeOpen, ChestId);
            _isOpening = true;
        }
        else if (_isOpening)
        {
            parts.Animation.FinishOpening(IsBooster);
            (_isOpening, _isOpen) = (false, true);
        }
        else
        {
            var faceDown = dealt.FindIndex(card => !card.Flipped);
            if (faceDown >= 0)
            {
                dealt[faceDown].Card.Turn();
            }

            if (!dealt.Exists(card => !card.Flipped))
            {
                ShowButtons();
            }
        }
    }

    /// <summary>Hands the rewards to the owner; only the first press counts.</summary>
    public void Take()
    {
        if (isDone)
        {
            return;
        }

        isDone = true;
        SetButtonsInteractable(take: false, reroll: false);
        onTake?.Invoke();
    }

    /// <summary>Asks for a rewarded ad; the reroll comes in the frame after the ad has paid out.</summary>
    public void Reroll()
    {
        if (isDone || !AreRerollsAllowed)
        {
            return;
        }

        watchedAd = false;
        var service = this.FindAndAssignIfNull(ref ads);

        // Once, however often the player tries again after an ad that did not pay out.
        service.OnRewardEarned -= HandleRewardEarned;
        service.OnRewardEarned += HandleRewardEarned;
        isSubscribedToAds = true;
        service.ShowRewardedAd(RerollPlacement);
    }

    /// <summary>Rerolls at once, while premium time runs.</summary>
    public void RerollPremium()
    {
        if (isDone || !AreRerollsAllowed)
        {
            return;
        }

        isDone = true;
        SetButtonsInteractable(take: false, reroll: false);
        onReroll?.Invoke();
    }

    public override void Update()
    {
        _timeSinceLastClick += Scene.Time.Delta;
        var left = Localizer.Localize("chest_opening_button_reroll", RerollsLeft);
        parts.RerollButtonText.Text = left;
        parts.RerollButtonPremiumText.Text = left;
        if (watchedAd)
        {
            watchedAd = false;
            LogRewardConsumed();
            Unsubscribe();
            if (!isDone && AreRerollsAllowed)
            {
                isDone = true;
                SetButtonsInteractable(take: false, reroll: false);
                onReroll?.Invoke();
            }
        }
    }

    /// <summary>Whether the pack's or chest's burst sounds like a pack's.</summary>
    protected abstract bool IsBooster { get; }

    /// <summary>Whether rerolls are offered at all; a screen may lose them while it shows.</summary>
    protected virtual bool AreRerollsAllowed => true;

    /// <summary>The layouts that the cards are dealt into.</summary>
    protected abstract IReadOnlyList<CardPosition> Layouts { get; }

    /// <summary>Makes card i under the anchor, fills it and places it.</summary>
    protected abstract TCard CreateCard(int index, Vector2 position);

    protected virtual void LogRewardConsumed()
    {
    }

    /// <summary>Stores what every opening has, shows the pictures and decides the reroll buttons once.</summary>
    protected void Setup(int count, Sprite closed, Sprite opened, float timeBeforeOpen, string chestId, int rerollUses, bool allowRerolls)
    {
        cardCount = count;
        parts.ClosedImage.Sprite = closed;
        parts.OpenedImage.Sprite = opened;
        (_timeBeforeOpen, ChestId, _rerollUses) = (timeBeforeOpen, chestId, rerollUses);
        var canReroll = rerollUses < RerollsOfLevel;
        var isPremium = this.FindAndAssignIfNull(ref premiumTime).IsActive;
        parts.RerollButton.Interactable = canReroll;
        parts.RerollButtonPremium.Interactable = canReroll;
        parts.RerollButton.Object.Active = allowRerolls && !isPremium;
        parts.RerollButtonPremium.Object.Active = allowRerolls && isPremium;
        parts.RerollButtons.Active = allowRerolls;
    }

    /// <summary>Takes the reroll buttons away for good.</summary>
    protected void HideRerolls()
    {
        parts.RerollButtons.Active = false;
        parts.RerollButton.Interactable = false;
        parts.RerollButtonPremium.Interactable = false;
        Unsubscribe();
    }

    protected override void Awake()
    {
        parts.BlurOutScreen.Active = false;
        parts.ButtonBar.Active = false;
        parts.TakeButton.Doing(Take);
        parts.RerollButton.Doing(Reroll);
        parts.RerollButtonPremium.Doing(RerollPremium);
        _timeSinceLastClick = ClickDelay;
        this.FindAndAssignIfNull(ref views).AddModal(this);
    }

    protected override void OnDestroyed()
    {
        parts.Animation.OnOpen -= HandleOpen;
        Unsubscribe();
        views?.RemoveModal(this);
    }

    private int RerollsOfLevel => this.FindAndAssignIfNull(ref vips).CurrentLevel.RerollUses;

    private int RerollsLeft => Math.Max(0, RerollsOfLevel - _rerollUses);

    private void HandleRewardEarned(IRewardedAd? ad, string placement, string reward, double amount)
    {
        Log.Info($"{GetType().Name} - OnRewardEarned - {placement}");
        if (placement == RerollPlacement)
        {
            watchedAd = true;
        }
    }

    private void Unsubscribe()
    {
        if (isSubscribedToAds && ads is not null)
        {
            ads.OnRewardEarned -= HandleRewardEarned;
        }

        isSubscribedToAds = false;
    }

    private void HandleOpen(object? sender, EventArgs args)
    {
        (_isOpening, _isOpen) = (false, true);
        parts.Animation.OnOpen -= HandleOpen;
        StartRoutine(Deal());
    }

    private IEnumerator<Wait> Deal()
    {
        var layout = CardLayouts.For(Layouts, cardCount);
        if (layout is null)
        {
            Log.Error($"There is no layout for {cardCount} cards.");
        }

        for (var i = 0; i < cardCount; i++)
        {
            yield return Wait.Seconds(DealInterval);
            var position = layout is not null && i < layout.Positions.Count ? layout.Positions[i] : Vector2.Zero;
            var card = CreateCard(i, position);
            card.Show();
            dealt.Add((false, card));
            card.OnIsTurned += HandleCardTurned;
        }

        parts.BlurOutScreen.Active = true;
    }

    private void HandleCardTurned(object? sender, EventArgs args)
    {
        Scene.Sounds.Play(AudioManager.MakeEvent("CHESTOPEN", "CARD_TURN"));
        var index = dealt.FindIndex(card => ReferenceEquals(card.Card, sender));
        if (index >= 0)
        {
            dealt[index] = (true, dealt[index].Card);
        }

        if (!dealt.Exists(card => !card.Flipped))
        {
            ShowButtons();
            if (dealt.Count == cardCount && !hasRevealedAll)
            {
                hasRevealedAll = true;
                OnAllTurned?.Invoke();
            }
        }
    }

    private void ShowButtons() => parts.ButtonBarAnimator.SetTrigger(OpeningParts.ShowTrigger);

    private void SetButtonsInteractable(bool take, bool reroll)
    {
        parts.TakeButton.Interactable = take;
        parts.RerollButton.Interactable &= reroll;
        parts.RerollButtonPremium.Interactable &= reroll;
    }
}

/// <summary>The pieces of an opening screen that its template makes.</summary>
/// <param name="BlurOutScreen">Switched on once the last card lies.</param>
/// <param name="ButtonBar">The bar of buttons, which only its animator's "show" brings out.</param>
/// <param name="RerollButtons">Holds both reroll buttons.</param>
public sealed record OpeningParts(
    Picture ClosedImage,
    Picture OpenedImage,
    ChestOpeningAnimation Animation,
    SceneObject CardsAnchor,
    SceneObject BlurOutScreen,
    SceneObject ButtonBar,
    Animator ButtonBarAnimator,
    Button TakeButton,
    SceneObject RerollButtons,
    Button RerollButton,
    Button RerollButtonPremium,
    Label RerollButtonText,
    Label RerollButtonPremiumText)
{
    /// <summary>The trigger of the button bar's animator that brings the bar out.</summary>
    public const string ShowTrigger = "show";
}

using KOB.Tamrel;
using KOB.Time;
using KOB.VIP;
using static KOB.Ads.AdPlacementIDs;

namespace KOB.Ads;

/// <summary>
/// Rewarded ads: loads one for each placement, shows it when asked, and relays what the network reports. Also the five ad
/// bonuses, the ad uses and the random offer of a bonus.
/// </summary>
public sealed partial class Ads(IRewardedAdNetwork? network) : Component
{
    /// <summary>What a show request reports for a placement that has no ad at all.</summary>
    public const string UNKNOWN_PLACEMENT_ID = "unkown_placement_id";

    // One ad for each placement: the request under way, the loaded ad, or one that failed to load.
    private readonly Dictionary<string, IRewardedAd> dict = [];

    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private VIPs? vips;
    private PremiumTime premiumTime = null!;
    private Resources.Resources resources = null!;
    private KOB.Views.Views views = null!;
    private Shop.Shop? shop;
    private IdleTime? idleTime;
    private Dungeon? dungeon;
    private IReadOnlyList<AdBonus> boni = [];
    private Action? activationContinuation;

    /// <summary>
    /// Takes the network that the scene offers as a component. Without settings there is none, and every show gets our own
    /// poster.
    /// </summary>
    public Ads()
        : this(null)
    {
    }

    /// <summary>The placement's ad has loaded.</summary>
    public event Action<IRewardedAd?, string>? OnLoad;

    /// <summary>The placement's ad has opened.</summary>
    public event Action<IRewardedAd?, string>? OnShow;

    /// <summary>The placement's ad has closed.</summary>
    public event Action<IRewardedAd?, string>? OnClosed;

    /// <summary>Loading the placement's ad failed, with the reason.</summary>
    public event Action<IRewardedAd?, string, string>? OnLoadError;

    /// <summary>Showing the placement's ad failed, with the reason; also when the placement has no ad at all.</summary>
    public event Action<IRewardedAd?, string, string>? OnShowError;

    /// <summary>The player has earned the placement's reward: its type and amount.</summary>
    public event Action<IRewardedAd?, string, string, double>? OnRewardEarned;

    /// <summary>Every placement, in the order in which their ads are loaded.</summary>
    public static IReadOnlyList<string> Placements { get; } =
    [
        PLACEMENT_RESOURCES_GAINED, PLACEMENT_RESOURCE_BONUS, PLACEMENT_MINION_RECOVERY_BONUS, PLACEMENT_MINION_XP_BONUS,
        PLACEMENT_SPELL_BONUS, PLACEMENT_CHEST_BONUS, PLACEMENT_REROLL_BOOSTER, PLACEMENT_REROLL_CHEST,
        PLACEMENT_PURCHASE_AD_USE, PLACEMENT_RESUME_DUNGEON_VIA_AD,
    ];

    /// <summary>The source of the ads.</summary>
    public IRewardedAdNetwork Network => network ??= Scene.Find<IRewardedAdNetwork>() ?? new NoAdsNetwork();

    /// <summary>The maker's settings, which name the ad unit. None has an empty one.</summary>
    public TamrelConfig? Config { get; init; }

    /// <summary>Whether the network's test unit is used in place of the real one.</summary>
    public bool TestMode { get; init; }

    public Template<AdBonusView> BonusViewPrefab { get; init; } = AdBonusView.Create;

    public Template<AdsActivationPopup> ActivationPopupPrefab { get; init; } = AdsActivationPopup.Create;

    public Template<NoAdsAvailablePopup> NoAdsPopupPrefab { get; init; } = NoAdsAvailablePopup.Create;

    public Template<AdBonusPopup> AdBonusPopupPrefab { get; init; } = AdBonusPopup.Create;

    /// <summary>Our poster, shown for a placement whose ad has not loaded.</summary>
    public Template<KOB.Views.AdTamrelCrosspromoPopup> CrosspromoPopupPrefab { get; init; } =
        KOB.Views.AdTamrelCrosspromoPopup.Create;

    /// <summary>Whether an ad, or our poster in its place, is on screen.</summary>
    public bool IsAdWatched { get; private set; }

    /// <summary>Whether the player has agreed to rewarded ads.</summary>
    public bool IsActivated => gameData.AdsData.IsActivated;

    /// <summary>The five ad bonuses: resources, minion recovery, spells, minion XP and chest drops.</summary>
    public IReadOnlyList<AdBonus> Boni => boni;

    private AdsConfig config => gameConfig.AdsConfig;

    // Looked up when first needed: both join the game after the ads do.
    private VIPs VIPs => vips ??= Scene.Find<VIPs>() ?? throw new MissingComponentException(typeof(VIPs));

    private Shop.Shop Shop => shop ??= Scene.Find<Shop.Shop>() ?? throw new MissingComponentException(typeof(Shop.Shop));

    private AdsData data => gameData.AdsData;

    private string adUnitId => (TestMode ? Config?.AndroidAdmobRewardTestID : Config?.AndroidAdmobRewardID) ?? "";

    /// <summary>Ends the watch without a close, as when the game comes back from a pause.</summary>
    public void ClearAdWatchedFlag() => IsAdWatched = false;

    /// <summary>Asks the network for a new ad of the placement, in place of the one it had.</summary>
    public void LoadRewardedAd(string placement)
    {
        var ad = Network.Create(adUnitId);
        ad.OnLoaded += () => OnLoad?.Invoke(ad, placement);
        ad.OnFailedToLoad += message => OnLoadError?.Invoke(ad, placement, message);
        ad.OnOpening += () => OnShow?.Invoke(ad, placement);
        ad.OnFailedToShow += message => handleShowFailed(ad, placement, message);
        ad.OnEarned += (type, amount) => raiseRewardEarned(ad, placement, type, amount);
        ad.OnClosed += () => handleClosed(ad, placement);
        dict[placement] = ad;
        Log.Info("Ads - load rewarded ad for " + placement);
        ad.Load();
    }

    /// <summary>Shows the placement's ad after the player's consent, or our poster when none has loaded.</summary>
    public void ShowRewardedAd(string placement)
    {
        if (!IsActivated)
        {
            ShowActivationPopup(() => ShowRewardedAd(placement));
            return;
        }

        // The poster is already up: a second request would be rewarded twice when it closes.
        if (Scene.Find<KOB.Views.AdTamrelCrosspromoPopup>() is { IsClosing: false })
        {
            return;
        }

        if (!dict.TryGetValue(placement, out var ad))
        {
            Log.Info("No ad for " + placement);
            OnShowError?.Invoke(null, placement, UNKNOWN_PLACEMENT_ID);
            return;
        }

        Log.Info("Ad loaded? " + (ad.IsLoaded ? "True" : "False"));
        IsAdWatched = true;
        if (ad.IsLoaded)
        {
            dict.Remove(placement);
            ad.Show();
            return;
        }

        var promo = views.ShowPopup(CrosspromoPopupPrefab);
        promo.onRewardAd += () => raiseRewardEarned(ad, placement, "", 0);
        promo.OnClose += _ => ClearAdWatchedFlag();
        LoadRewardedAd(placement);
    }

    /// <summary>Records the player's consent to rewarded ads.</summary>
    public void Activate() => gameData.AdsData.IsActivated = true;

    /// <summary>Asks for the player's consent; only a confirmation activates ads and then continues.</summary>
    public void ShowActivationPopup(Action? onAccepted)
    {
        activationContinuation = onAccepted;
        var popup = views.ShowPopup(ActivationPopupPrefab);
        popup.OnOK -= handleActivationAccepted;
        popup.OnOK += handleActivationAccepted;
    }

    /// <summary>Opens the list of the ad bonuses.</summary>
    public void ShowBonusView() => views.ShowFullScreenView(BonusViewPrefab);

    /// <summary>Tells the player that there is no ad to watch just now.</summary>
    public NoAdsAvailablePopup ShowNoAdsAvailablePopup() => views.ShowPopup(NoAdsPopupPrefab);

    public override void Update()
    {
        playPendingRewardAnimation();
        checkForRandomBonus();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref premiumTime);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref views);
        this.TryFindAndAssignIfNull(ref idleTime);
        this.TryFindAndAssignIfNull(ref dungeon);
        boni = AdBonus.CreateAll(
            Require<ResourceBonusTime>(), Require<MinionRecoveryBonusTime>(), Require<SpellBonusTime>(),
            Require<MinionXPBonusTime>(), Require<ChestBonusTime>(), () => UseCost, gameConfig);
        foreach (var bonus in boni)
        {
            bonus.OnWatchAd += showBonusTimeAd;
            bonus.OnUsePremium += usePremiumTime;
            bonus.OnPurchase += payWithDiamonds;
        }

        Network.Initialize(() =>
        {
            foreach (var placement in Placements)
            {
                LoadRewardedAd(placement);
            }

            Log.Info("[SUCCESS] Rewarded ads initialized.");
        });

        T Require<T>() where T : BonusTime => Scene.Find<T>() ?? throw new MissingComponentException(typeof(T));
    }

    protected override void Start() => showRandomBonus = false;

    private void handleActivationAccepted(KOB.Views.Popup popup)
    {
        popup.OnOK -= handleActivationAccepted;
        Activate();
        var next = activationContinuation;
        activationContinuation = null;
        next?.Invoke();
    }

    // A failed show would leave the clock held and the placement without an ad, so both are put right here.
    private void handleShowFailed(IRewardedAd ad, string placement, string message)
    {
        ClearAdWatchedFlag();
        OnShowError?.Invoke(ad, placement, message);
        LoadRewardedAd(placement);
    }

    // No resume follows an ad that closes inside the game's own window, so the close itself ends the watch.
    private void handleClosed(IRewardedAd ad, string placement)
    {
        ClearAdWatchedFlag();
        OnClosed?.Invoke(ad, placement);
    }

    // Our own handler comes first, so that the bonuses are granted before any view reacts to the reward.
    private void raiseRewardEarned(IRewardedAd? ad, string placement, string type, double amount)
    {
        handleRewardEarned(ad, placement, type, amount);
        OnRewardEarned?.Invoke(ad, placement, type, amount);
    }
}

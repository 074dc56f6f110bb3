#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.Ads;

/// <summary>
/// Rewarded ads: loads one for each placement, shows it when asked, and relays what the network reports. Also the five ad
/// bonuses, the ad uses and the random offer of a bonus.
/// </summary>
public sealed class Ads(IRewardedAdNetwork network) : Component
{
    private GameData gameData = null!;

    /// <summary>Without settings there is no network, and every show gets our own poster.</summary>
    public Ads()
        : this(new NoAdsNetwork())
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

    /// <summary>The source of the ads.</summary>
    public IRewardedAdNetwork Network => network;

    /// <summary>Whether an ad, or our poster in its place, is on screen.</summary>
    public bool IsAdWatched { get; private set; }

    /// <summary>Whether the player has agreed to rewarded ads.</summary>
    public bool IsActivated => gameData.AdsData.IsActivated;

    /// <summary>The ad uses of the current VIP level.</summary>
    public int MaxUses => throw new NotImplementedException();

    /// <summary>The rerolls by ad that are left.</summary>
    public int RemainingRerollUses => throw new NotImplementedException();

    /// <summary>The five ad bonuses: resources, minion recovery, spells, minion XP and chest drops.</summary>
    public IReadOnlyList<AdBonus> Boni => throw new NotImplementedException();

    /// <summary>Whether a random offer of a bonus waits for the player.</summary>
    public bool ShouldShowRandomBonusNotification => throw new NotImplementedException();

    /// <summary>Ends the watch without a close, as when the game comes back from a pause.</summary>
    public void ClearAdWatchedFlag() => IsAdWatched = false;

    /// <summary>Asks the network for a new ad of the placement.</summary>
    public void LoadRewardedAd(string placement) => throw new NotImplementedException();

    /// <summary>Shows the placement's ad after the player's consent, or our poster when none has loaded.</summary>
    public void ShowRewardedAd(string placement) => throw new NotImplementedException();

    /// <summary>Records the player's consent to rewarded ads.</summary>
    public void Activate() => gameData.AdsData.IsActivated = true;

    /// <summary>Offers the bonus that the random draw picks.</summary>
    public void ShowRandomAdBonusPopup() => throw new NotImplementedException();

    /// <summary>Opens the list of the ad bonuses.</summary>
    public void ShowBonusView() => throw new NotImplementedException();

    protected override void Awake() => this.FindAndAssignIfNull(ref gameData);
}

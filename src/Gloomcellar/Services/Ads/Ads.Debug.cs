namespace KOB.Ads;

// For the cheats menu.
public sealed partial class Ads
{
    /// <summary>Makes a random offer wait for the player.</summary>
    public void Debug_ShowRandomAd() => showRandomBonus = true;

    /// <summary>Shows our poster as if it stood in for an ad, and grants nothing.</summary>
    public void Debug_ShowCrosspromoAd()
    {
        IsAdWatched = true;
        var promo = views.ShowPopup(CrosspromoPopupPrefab);
        promo.onRewardAd += () => Log.Info("Reward the stuff.");
        promo.OnClose += _ => ClearAdWatchedFlag();
    }

    /// <summary>Grants what the placement's reward grants, with no ad.</summary>
    public void Debug_Reward(string placement) => handleRewardEarned(null, placement, "", 0);
}

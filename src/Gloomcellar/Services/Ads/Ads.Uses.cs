using KOB.Shop;
using static KOB.Ads.AdPlacementIDs;

namespace KOB.Ads;

// The ad uses of the VIP level, which come back one by one, and the rerolls by ad.
public sealed partial class Ads
{
    /// <summary>The ad uses of the current VIP level.</summary>
    public int MaxUses => VIPs.CurrentLevel.AdUses;

    /// <summary>The ad uses spent and not yet back.</summary>
    public int Uses => data.Uses;

    public int RemainingUses => MaxUses - Uses;

    public bool HasUses => RemainingUses > 0;

    /// <summary>Seconds until the next spent use comes back, never more than the interval.</summary>
    public double RemainingNextUseDuration =>
        Math.Clamp(data.NextUseGainTime - gameTime.GlobalTime, 0, Math.Max(0, config.UseGainInterval));

    /// <summary>The rerolls by ad that are left.</summary>
    public int RemainingRerollUses => VIPs.CurrentLevel.RerollUses - data.RerollUses;

    public void UseReroll() => data.RerollUses++;

    /// <summary>Buys back a spent use: pays, then shows the ad whose reward returns it.</summary>
    public void PurchaseAdUse()
    {
        if (Uses == 0)
        {
            return;
        }

        if (pay(UseCostWithAd))
        {
            ShowRewardedAd(PLACEMENT_PURCHASE_AD_USE);
        }
        else
        {
            Shop.ShowView(ShopTab.Diamonds);
        }
    }

    /// <summary>Spends a use. The first of a run starts the clock of its return.</summary>
    internal void use()
    {
        if (RemainingUses <= 0)
        {
            return;
        }

        if (Uses == 0)
        {
            data.NextUseGainTime = gameTime.GlobalTime + config.UseGainInterval;
        }

        data.Uses++;
    }

    /// <summary>Brings one spent use back once its time has come; the next one's time follows on from it.</summary>
    internal void updateUses()
    {
        if (Uses > 0 && gameTime.GlobalTime > data.NextUseGainTime)
        {
            data.Uses--;
            data.NextUseGainTime += config.UseGainInterval;
        }
    }
}

using KOB.Drops;
using KOB.Resources;
using KOB.Shop;
using static KOB.Ads.AdPlacementIDs;

namespace KOB.Ads;

// What a reward grants, and the ways of buying a bonus: by ad, with premium time or with diamonds.
public sealed partial class Ads
{
    private const float RewardAnimationDelay = 0.25f;
    private const float KeyAnimationDelay = 0.75f;

    // The placement of the last bonus that an ad granted; its show plays in the next frame.
    private string? lastGrantedPlacement;

    /// <summary>The diamonds of a bonus bought outright.</summary>
    public int UseCost => withPremium(config.UseCost);

    /// <summary>The diamonds of an ad or a premium use while the bonus runs, and of an ad use.</summary>
    public int UseCostWithAd => withPremium(config.UseCostWithAd);

    public bool CanAffordWatchingAdd() => resources.Has(ResourceType.Diamond, UseCostWithAd);

    /// <summary>Charges an ad that was watched while its bonus ran. The wallet never goes below zero for it.</summary>
    public void PayForWatchingAdd()
    {
        var price = Math.Min(UseCostWithAd, Math.Max(0, resources.Get(ResourceType.Diamond)));
        if (price > 0)
        {
            resources.PayWithResource(new ResourceData(diamond: price));
        }
    }

    // Premium lowers both prices; the product is taken in single precision and rounded down.
    private int withPremium(int cost) => premiumTime.IsActive ? (int)MathF.Floor(config.PremiumTimeFactor * cost) : cost;

    private bool pay(int diamonds) => resources.PayWithResource(new ResourceData(diamond: diamonds));

    private AdBonus? bonusFor(string placement) => boni.FirstOrDefault(bonus => bonus.Placement == placement);

    private void handleRewardEarned(IRewardedAd? ad, string placement, string type, double amount)
    {
        Log.Info("Ads - OnRewardEarned - " + placement);
        if (bonusFor(placement) is { } bonus)
        {
            grantWithUse(bonus);
        }
        else if (placement == PLACEMENT_PURCHASE_AD_USE)
        {
            // A use bought back never lifts the uses left above their most.
            data.Uses = Math.Max(0, data.Uses - 1);
        }
    }

    private void grantWithUse(AdBonus bonus)
    {
        bonus.Increase();
        Log.Info($"Ads - granted {bonus.DescriptionKey}, {bonus.RemainingDuration} s left");
        lastGrantedPlacement = bonus.Placement;
    }

    private void playPendingRewardAnimation()
    {
        if (lastGrantedPlacement is { } placement)
        {
            lastGrantedPlacement = null;
            playRewardAnimations(placement);
        }
    }

    private void playRewardAnimations(string placement)
    {
        Scene.Sounds.Play("ADS:REWARD");
        views.ShowAdBonusRewardAnimation(placement, RewardAnimationDelay);
        if (placement == PLACEMENT_CHEST_BONUS)
        {
            dungeon?.GrantKeys(1);
            views.ShowDropRewardAnimation(DropType.Key, 1, KeyAnimationDelay);
        }
    }

    private void showBonusTimeAd(AdBonus bonus)
    {
        if (!IsActivated)
        {
            ShowActivationPopup(() => showBonusTimeAd(bonus));
            return;
        }

        if (pay(UseCostWithAd))
        {
            ShowRewardedAd(bonus.Placement);
        }
        else
        {
            Shop.ShowView(ShopTab.Diamonds);
        }
    }

    private void usePremiumTime(AdBonus bonus)
    {
        if (!premiumTime.IsActive)
        {
            Shop.ShowView(ShopTab.Premium);
            return;
        }

        if (bonus.RemainingDuration > 0 && !pay(UseCostWithAd))
        {
            Shop.ShowView(ShopTab.Diamonds);
            return;
        }

        grantWithUse(bonus);
    }

    private void payWithDiamonds(AdBonus bonus)
    {
        if (!pay(UseCost))
        {
            Shop.ShowView(ShopTab.Diamonds);
            return;
        }

        bonus.Increase();
        playRewardAnimations(bonus.Placement);
    }

    private void showBonusTimeAdWithoutUses(AdBonus bonus) => ShowRewardedAd(bonus.Placement);

    private void usePremiumTimeWithoutUses(AdBonus bonus)
    {
        if (premiumTime.IsActive)
        {
            grantWithUse(bonus);
        }
        else
        {
            Shop.ShowView(ShopTab.Premium);
        }
    }
}

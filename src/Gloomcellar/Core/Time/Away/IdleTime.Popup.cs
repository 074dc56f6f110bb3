using KOB.Ads;
using KOB.Shop;
using KOB.Views;

namespace KOB.Time;

// The popup of what was earned while away: collect, or double first by an ad or with premium time.
public sealed partial class IdleTime
{
    private Ads.Ads? ads;
    private PremiumTime? premiumTime;

    // One popup doubles its gains once, however fast its buttons are pressed before they go.
    private bool isPopupDoubled;

    public Template<ResourcesGainedPopup> ResourcesGainedPopup { get; init; } = Views.ResourcesGainedPopup.Create;

    /// <summary>Shows the gains that are held back. OK and backing out grant them; neither doubling does.</summary>
    public ResourcesGainedPopup ShowResourcesGainedPopup()
    {
        var views = Scene.Find<Views.Views>() ?? throw new MissingComponentException(typeof(Views.Views));
        var popup = views.ShowPopup(ResourcesGainedPopup);
        isPopupDoubled = false;
        popup.Wire(onWatchAd, h => popup.OnWatchAd += h, h => popup.OnWatchAd -= h);
        popup.Wire(onTrySkipAd, h => popup.OnSkip += h, h => popup.OnSkip -= h);
        popup.Wire(grantFromPopup, h => popup.OnCollect += h, h => popup.OnCollect -= h);
        popup.Wire(grantFromPopup, h => popup.OnDismiss += h, h => popup.OnDismiss -= h);
        return popup;
    }

    private void grantFromPopup(View popup) => GrantGainedResources();

    private void onWatchAd(ResourcesGainedPopup popup) => ads?.ShowRewardedAd(AdPlacementIDs.PLACEMENT_RESOURCES_GAINED);

    private void onRewardEarned(IRewardedAd? ad, string placement, string reward, double amount)
    {
        Log.Info("Idle Time - OnRewardEarned - " + placement);
        if (placement == AdPlacementIDs.PLACEMENT_RESOURCES_GAINED)
        {
            doubleFromPopup();
        }
    }

    // Premium doubles at once; without it the shop offers premium, and the gains come back when it closes.
    private void onTrySkipAd(ResourcesGainedPopup popup)
    {
        if (premiumTime is { IsActive: true })
        {
            doubleFromPopup();
            return;
        }

        popup.Close();
        if (Scene.Find<Shop.Shop>() is { } shop)
        {
            shop.ShowView(ShopTab.Premium, () => ShowResourcesGainedPopup());
        }
        else
        {
            // Nowhere to buy premium: the gains must not be left without a way to collect them.
            ShowResourcesGainedPopup();
        }
    }

    private void doubleFromPopup()
    {
        if (!isPopupDoubled)
        {
            isPopupDoubled = true;
            DoubleGainedResources();
        }
    }

    protected override void Start()
    {
        this.TryFindAndAssignIfNull(ref premiumTime);
        if (this.TryFindAndAssignIfNull(ref ads))
        {
            Listen(onRewardEarned, h => ads.OnRewardEarned += h, h => ads?.OnRewardEarned -= h);
        }
    }
}

namespace KOB.Ads;

/// <summary>Keeps an ad button away from premium players: it is there exactly while premium is not active.</summary>
public sealed class AdsButton : PremiumSwitchedObject
{
    protected override bool ShownWhilePremium => false;
}

using KOB.Ads;
using static KOB.ConfigData;

namespace KOB.Defaults;

/// <summary>What ad bonuses cost, and how often one is offered unasked.</summary>
internal static class DefaultAds
{
    public static AdsConfig Create() => new(
        useGainInterval: (int)Hours(4),
        useCost: 20,
        useCostWithAd: 5,
        premiumTimeFactor: 1,
        bonusDuration: Minutes(24),
        randomBonusInterval: Seconds(20),
        randomBonusChance: "-0.0209 * x + 0.5", // Even odds with no bonus running, none with a day's worth in hand.
        randomBonusMaxTime: Days(1),
        riggedAdIDs: [AdBonusIDs.AD_BONUS_RESOURCES_ID]);
}

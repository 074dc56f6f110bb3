/*
 * Fills one RiggingConfig with fixed picks and timings: which booster, chests and offers come
 * first, and at which wave. The first chest is set for wave 8, ahead of the first special offer at
 * wave 10. Minions are given by roster id, which is their number as text.
 */
using KOB.Booster;
using KOB.Chests;
using KOB.Specials;
using static KOB.ConfigData;

namespace KOB.Defaults;

/// <summary>The built-in script of a new player's first hours.</summary>
internal static class DefaultRigging
{
    public static RiggingConfig Create() => new()
    {
        PremiumChestReset = 3,
        PremiumChestTime = Hours(12),
        RatingPopupOffset = 3,
        RiggedBoosterID = BoosterIDs.TUTORIAL,
        RiggedChestID = ChestIDs.RIGGED_CHEST_ID,
        InitialSpecialOfferID = SpecialOfferIDs.OFFER_STARTER_PACK,
        SecondSpecialOfferID = SpecialOfferIDs.OFFER_DIAMOND_T5,
        InitialSpecialOfferWave = 10,
        FirstChestID = ChestIDs.SILVER_CHEST_ID,
        FirstChestWave = 8,
        Rig0StarMinion = "49",
        Rig1StarMinion = "7",
        Rig2StarMinion = "48",
        MoreKeyDropsUntilKey = 0,
        MoreKeyDropsFactor = 1,
        MaxPotionsSilverChest = 2,
        MaxPotionsGoldChest = 2,
        MaxPotionsRoyalChest = 2,
        MaxPotionsBossChest = 2,
        ArtifactsHintMissionIndex = 2,
    };
}

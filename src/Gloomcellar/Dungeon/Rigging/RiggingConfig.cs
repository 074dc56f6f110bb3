using Newtonsoft.Json;

namespace KOB;

/// <summary>The script of a new player's first hours: fixed cards, first offers and a gift of premium time.</summary>
/// <remarks>The rigged chest, the first chest and the extra key drops are part of the file format; no rule reads them.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RiggingConfig
{
    /// <summary>Mission restarts before a chest holds premium time.</summary>
    [JsonProperty("premiumChestReset")] public int PremiumChestReset { get; init; }

    /// <summary>Seconds of premium time in that chest.</summary>
    [JsonProperty("premiumChestTime")] public double PremiumChestTime { get; init; }

    /// <summary>Further restarts before the player is asked to rate the game.</summary>
    [JsonProperty("ratingPopupOffset")] public int RatingPopupOffset { get; init; }

    /// <summary>Opened in place of any booster bought during the tutorial.</summary>
    [JsonProperty("riggedBoosterID")] public string RiggedBoosterID { get; init; } = "";

    [JsonProperty("riggedChestID")] public string RiggedChestID { get; init; } = "";
    [JsonProperty("initialSpecialOfferID")] public string InitialSpecialOfferID { get; init; } = "";
    [JsonProperty("secondSpecialOfferID")] public string SecondSpecialOfferID { get; init; } = "";

    /// <summary>Waves spawned before the first special offer.</summary>
    [JsonProperty("initialSpecialOfferWave")] public int InitialSpecialOfferWave { get; init; }

    [JsonProperty("firstChestID")] public string FirstChestID { get; init; } = "";
    [JsonProperty("firstChestWave")] public int FirstChestWave { get; init; }

    // The ids of the kinds slipped into the first basic, silver and gold booster.
    [JsonProperty("rig0StarMinionID")] public string Rig0StarMinion { get; init; } = "";
    [JsonProperty("rig1StarMinionID")] public string Rig1StarMinion { get; init; } = "";
    [JsonProperty("rig2StarMinionID")] public string Rig2StarMinion { get; init; } = "";

    [JsonProperty("moreKeyDropsUntilKey")] public int MoreKeyDropsUntilKey { get; init; }
    [JsonProperty("moreKeyDropsFactor")] public float MoreKeyDropsFactor { get; init; }

    [JsonProperty("maxPotionsSilverChest")] public int MaxPotionsSilverChest { get; init; }
    [JsonProperty("maxPotionsGoldChest")] public int MaxPotionsGoldChest { get; init; }
    [JsonProperty("maxPotionsRoyalChest")] public int MaxPotionsRoyalChest { get; init; }
    [JsonProperty("maxPotionsBossChest")] public int MaxPotionsBossChest { get; init; }

    /// <summary>The mission whose victory brings the hint about artifacts.</summary>
    [JsonProperty("artifactsHintMissionIndex")] public int ArtifactsHintMissionIndex { get; init; }

    /// <summary>How many potions of each kind the chests of a rarity give over a whole game.</summary>
    public int GetMaxPotionsForChestRarity(int rarity) => rarity switch
    {
        0 => MaxPotionsSilverChest,
        1 => MaxPotionsGoldChest,
        2 => MaxPotionsRoyalChest,
        3 => MaxPotionsBossChest,
        _ => 0,
    };
}

using Newtonsoft.Json;

namespace KOB.Ads;

/// <summary>The saved ad counters. Times are seconds of the global clock.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AdsData(
    int uses, double nextUseGainTime, double nextRandomBonusTime, bool isActivated, int rerollUses, int randomAdNumber)
{
    public AdsData() : this(0, 0, 0, false, 0, 0) { }

    /// <summary>Ad uses spent.</summary>
    [JsonProperty("uses")] public int Uses { get; set; } = uses;

    /// <summary>Rerolls spent.</summary>
    [JsonProperty("rerollUses")] public int RerollUses { get; set; } = rerollUses;

    /// <summary>When the next spent use comes back.</summary>
    [JsonProperty("lastUsed")] public double NextUseGainTime { get; set; } = nextUseGainTime;

    /// <summary>When the next check for a random bonus offer is due.</summary>
    [JsonProperty("nextRandomBonusTime")] public double NextRandomBonusTime { get; set; } = nextRandomBonusTime;

    /// <summary>Whether the player has agreed to see rewarded ads.</summary>
    [JsonProperty("activated")] public bool IsActivated { get; set; } = isActivated;

    /// <summary>How many random bonus offers were made so far.</summary>
    [JsonProperty("rndAdNum")] public int RandomAdNumber { get; set; } = randomAdNumber;
}

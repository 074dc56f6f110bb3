using Newtonsoft.Json;

namespace KOB.Ads;

/// <summary>The prices and timing of ad bonuses. Durations are seconds and costs are diamonds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AdsConfig(
    int useGainInterval, int useCost, int useCostWithAd, float premiumTimeFactor, double bonusDuration,
    double randomBonusInterval, MathParserExpression randomBonusChance, double randomBonusMaxTime, List<string> riggedAdIDs)
{
    public AdsConfig() : this(0, 0, 0, 0, 0, 0, "0", 0, []) { }

    /// <summary>How long one spent ad use takes to come back.</summary>
    [JsonProperty("useGainInterval")] public double UseGainInterval { get; private set; } = useGainInterval;

    /// <summary>The price of a bonus bought outright.</summary>
    [JsonProperty("useCost")] public int UseCost { get; private set; } = useCost;

    /// <summary>The price of extending a running bonus, by ad or with premium, and of an ad use.</summary>
    [JsonProperty("useCostWithAd")] public int UseCostWithAd { get; private set; } = useCostWithAd;

    /// <summary>Multiplies both prices while premium is active; the result is rounded down.</summary>
    [JsonProperty("premiumTimeFactor")] public float PremiumTimeFactor { get; private set; } = premiumTimeFactor;

    /// <summary>Carried in the configuration only: each bonus timer has an interval of its own.</summary>
    [JsonProperty("bonusDuration")] public double BonusDuration { get; private set; } = bonusDuration;

    /// <summary>The time between two checks for a random bonus offer.</summary>
    [JsonProperty("randomBonusInterval")] public double RandomBonusInterval { get; private set; } = randomBonusInterval;

    /// <summary>The chance of an offer at a check; x is the hours left on all five bonus timers together.</summary>
    [JsonProperty("randomBonusChance")] public MathParserExpression RandomBonusChance { get; private set; } = randomBonusChance;

    /// <summary>No offer is made while the five timers together have at least this long to run.</summary>
    [JsonProperty("randomBonusMaxTime")] public double RandomBonusMaxTime { get; private set; } = randomBonusMaxTime;

    /// <summary>The <see cref="AdBonusIDs"/> offered first in a save, in order, before the draw takes over.</summary>
    [JsonProperty("riggedRandomBonus")] public IReadOnlyList<string> RiggedAdIDs { get; private set; } = riggedAdIDs;
}

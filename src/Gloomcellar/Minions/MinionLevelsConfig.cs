using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>What levels and upgrades cost and bring. The last entry of each list serves for all that follow.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MinionLevelsConfig(List<int> requiredExp, List<int> upgradeCost, float healthFactor, float attackFactor)
{
    public MinionLevelsConfig()
        : this([], [], 0, 0)
    {
    }

    /// <summary>Experience for the next level, by current level.</summary>
    [JsonProperty("requiredExp")] public List<int> RequiredExp { get; private set; } = requiredExp;

    /// <summary>Gold for the next upgrade of a stat, by the number it already has.</summary>
    [JsonProperty("upgradeCost")] public List<int> UpgradeCost { get; private set; } = upgradeCost;

    /// <summary>The share of the refined base health that each health upgrade adds.</summary>
    [JsonProperty("health")] public float HealthFactor { get; private set; } = healthFactor;

    /// <summary>The share of the refined base damage that each attack upgrade adds.</summary>
    [JsonProperty("attack")] public float AttackFactor { get; private set; } = attackFactor;
}

using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>The settings that all kinds of minion share.</summary>
/// <remarks>
/// A file holds each value twice: under the key of its field, and under the name of its property. Only the first is read.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MinionsConfig(
    float[] minTrapDamage,
    int refinementMaxLevel,
    int[][] refinementCosts,
    float[] refinementImprovementFactor,
    int[] maxMinionUpgradeLevels,
    double deathReviveDuration,
    MinionLevelsConfig levelsConfig)
{
    [JsonProperty("minTrapDmg")] private readonly float[] minTrapDamage = minTrapDamage;
    [JsonProperty("refinementCosts")] private readonly int[][] refinementCosts = refinementCosts;
    [JsonProperty("refinementMaxLevel")] private readonly int refinementMaxLevel = refinementMaxLevel;
    [JsonProperty("refinementImprovementFactor")] private readonly float[] improvementFactor = refinementImprovementFactor;
    [JsonProperty("maxMinionLevels")] private readonly int[] maxMinionUpgradeLevels = maxMinionUpgradeLevels;
    [JsonProperty("deathReviveDuration")] private readonly double deathReviveDuration = deathReviveDuration;
    [JsonProperty("minionLevel")] private readonly MinionLevelsConfig levelsConfig = levelsConfig;

    public MinionsConfig()
        : this([], 0, [], [], [], 0, new())
    {
    }

    /// <summary>The least damage of a trap's hit, by rarity.</summary>
    [JsonProperty] public float[] MinTrapDamage => minTrapDamage;

    [JsonProperty] public int RefinementMaxLevel => refinementMaxLevel;

    /// <summary>Diamonds for the next refinement, by rarity and then by current refinement level.</summary>
    [JsonProperty] public int[][] RefinementCosts => refinementCosts;

    /// <summary>The factor on base health and damage, by refinement level.</summary>
    [JsonProperty] public float[] RefinementImprovementFactor => improvementFactor;

    /// <summary>The most upgrades of each stat, by refinement level. Beyond the last entry there is no cap.</summary>
    [JsonProperty] public int[] MaxMinionUpgradeLevels => maxMinionUpgradeLevels;

    /// <summary>Seconds that a defeated minion needs to recover.</summary>
    [JsonProperty] public double DeathReviveDuration => deathReviveDuration;

    [JsonProperty] public MinionLevelsConfig LevelsConfig => levelsConfig;
}

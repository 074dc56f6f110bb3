using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>What a mission asks for. A condition takes part only when its value is positive, or its list has entries.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct LevelVictoryConditions
{
    /// <summary>A copy with a boss list of its own.</summary>
    public LevelVictoryConditions(LevelVictoryConditions other) =>
        this = other with { RequiredBossIDCounts = other.RequiredBossIDCounts?.ToList() };

    /// <summary>Seconds of run clock to survive.</summary>
    [JsonProperty("Duration")]
    public double RequiredDuration { get; init; }

    /// <summary>Seconds of run clock after which the mission is lost. It does not count among the goals.</summary>
    [JsonProperty("TimeLimit")]
    public double RequiredTimeLimit { get; init; }

    [JsonProperty("Depth")]
    public int RequiredDepth { get; init; }

    [JsonProperty("HeroWaves")]
    public int RequiredHeroWaves { get; init; }

    [JsonProperty("Bosses")]
    public int RequiredBosses { get; init; }

    /// <summary>Gold to hold at one time. It is taken when first reached.</summary>
    [JsonProperty("Gold")]
    public int RequiredGold { get; init; }

    [JsonProperty("BossIDCounts")]
    public List<BossIDCountPair>? RequiredBossIDCounts { get; init; }

    [JsonProperty("HeroElementCounts")]
    public HeroElementCondition HeroElementCount { get; init; }
}

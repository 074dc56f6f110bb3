using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>How strong a mission's heroes and bosses are, and which minions may face them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct LevelDifficultyParameters
{
    /// <summary>A copy with lists and a distribution of its own. The bosses' drop lists stay shared.</summary>
    public LevelDifficultyParameters(LevelDifficultyParameters other) => this = other with
    {
        HeroBuffs = other.HeroBuffs?.ToList(),
        ElementSpawnDistribution = other.ElementSpawnDistribution.Distribution is { } weights ? new(weights) : default,
        ForbiddenMinionElements = other.ForbiddenMinionElements?.ToList(),
        BossParams = other.BossParams?.ToList(),
    };

    /// <summary>Heroes start as strong as if this many waves had already come.</summary>
    [JsonProperty("startWaveLevel")]
    public int StartWaveLevel { get; init; }

    /// <summary>The boss level of the mission's first boss.</summary>
    [JsonProperty("startBossLevel")]
    public int StartBossLevel { get; init; }

    /// <summary>How many minions may stand in the dungeon at once; 0 or less for no limit.</summary>
    [JsonProperty("maxPlaceableMinionCount")]
    public int MaxPlaceableMinionCount { get; init; }

    /// <summary>The lowest minion rarity, 0 to 3, that may be placed.</summary>
    [JsonProperty("minPlaceableMinionLevel")]
    public int MinPlaceableMinionLevel { get; init; }

    /// <summary>Seconds between two waves.</summary>
    [JsonProperty("heroSpawnRate")]
    public float HeroSpawnRate { get; init; }

    /// <summary>For a hero's stats, the first buff of its element counts.</summary>
    [JsonProperty("heroBuffs")]
    public List<LevelHeroBuff>? HeroBuffs { get; init; }

    [JsonProperty("elementSpawnDistribution")]
    public ElementSpawnDistribution ElementSpawnDistribution { get; init; }

    [JsonProperty("forbiddenMinionElements")]
    public List<Element>? ForbiddenMinionElements { get; init; }

    /// <summary>The mission's first bosses, in order. Those after the list's end are drawn at random.</summary>
    [JsonProperty("bossParams")]
    public List<BossLevelParams>? BossParams { get; init; }

    [JsonProperty("lockHeroSpecials")]
    public bool LockHeroSpecialAbilities { get; init; }

    /// <summary>Seconds between two special-ability countdowns. At 0, the defaults replace this and the duration.</summary>
    [JsonProperty("heroAbilityInterval")]
    public double HeroAbilityInterval { get; init; }

    /// <summary>Seconds that a special-ability countdown takes.</summary>
    [JsonProperty("heroAbilityTimerDuration")]
    public double HeroAbilityTimerDuration { get; init; }
}

using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>The hero kinds, and the rules that size, time and reward their waves.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HeroesConfig(
    List<HeroConfig> configs,
    MathParserExpression waveSize,
    MathParserExpression waveLevel,
    MathParserExpression statMultiplier,
    List<WaveRangeStatsOverride> waveRangeStatsOverrides,
    List<WaveRangeDropsOverride> waveRangeDropsOverrides,
    MathParserExpression spawnTime,
    MathParserExpression queueTime,
    float idleFactor,
    MathParserExpression[] heroLevelChances,
    Dictionary<string, WaveRewardConfig> waveRewards,
    int specialAbilityLevel)
{
    public HeroesConfig()
        : this([], new(), new(), new(), [], [], new(), new(), 0, [], [], 0)
    {
    }

    /// <summary>Random waves pick by position, at element × 4 + level, so the order matters.</summary>
    [JsonProperty("configs")]
    public IReadOnlyList<HeroConfig> Configs { get; private set; } = configs;

    /// <summary>Heroes in a random wave, once rounded down; x is the spawn strength.</summary>
    [JsonProperty("waveSize")]
    public MathParserExpression WaveSize { get; private set; } = waveSize;

    /// <summary>For display only; x is the spawn strength.</summary>
    [JsonProperty("waveLevel")]
    public MathParserExpression WaveLevel { get; private set; } = waveLevel;

    /// <summary>Scales hit points and damage; x is the spawn strength plus the mission's start wave level.</summary>
    [JsonProperty("statMultiplier")]
    public MathParserExpression StatMultiplier { get; private set; } = statMultiplier;

    /// <summary>In ascending order of their first wave.</summary>
    [JsonProperty("waveRangeStatsOverride")]
    public IReadOnlyList<WaveRangeStatsOverride> WaveRangeStatsOverrides { get; private set; } = waveRangeStatsOverrides;

    /// <summary>In ascending order of their first wave.</summary>
    [JsonProperty("waveRangeDropsOverride")]
    public IReadOnlyList<WaveRangeDropsOverride> WaveRangeDropsOverrides { get; private set; } = waveRangeDropsOverrides;

    /// <summary>Seconds from a boss's arrival to the next wave; x is the spawn strength. Missions time all other waves.</summary>
    [JsonProperty("spawnTime")]
    public MathParserExpression SpawnTime { get; private set; } = spawnTime;

    /// <summary>Seconds between two heroes leaving the spawn queue; x is the spawn strength.</summary>
    [JsonProperty("queueTime")]
    public MathParserExpression QueueTime { get; private set; } = queueTime;

    /// <summary>While time away is replayed, it takes this many waves to raise the strengths by 1.</summary>
    [JsonProperty("idleFactor")]
    public float IdleFactor { get; private set; } = idleFactor;

    /// <summary>By wave tag; see <see cref="WaveTags"/>.</summary>
    [JsonProperty("waveRewards")]
    public IReadOnlyDictionary<string, WaveRewardConfig> WaveRewards { get; private set; } = waveRewards;

    /// <summary>One weight for each hero level; x is the number of waves spawned.</summary>
    [JsonProperty("heroLevelChances")]
    public MathParserExpression[] HeroLevelChances { get; private set; } = heroLevelChances;

    /// <summary>The lowest hero level that uses special abilities.</summary>
    [JsonProperty("specialAbilityLevel")]
    public int SpecialAbilityLevel { get; private set; } = specialAbilityLevel;

    /// <summary>The range that a wave falls in. Without any range, heroes keep their configured stats.</summary>
    public WaveRangeStatsOverride GetWaveRangeStatsOverrideForWave(int wave) => WaveRangeStatsOverrides.Count == 0
        ? new(FromWave: 0, BaseStatsMultiplier: 1)
        : RangeOf(wave, WaveRangeStatsOverrides, static range => range.FromWave);

    /// <summary>The range that a wave falls in. Without any range, heroes drop nothing.</summary>
    public WaveRangeDropsOverride GetWaveRangeDropsOverrideForWave(int wave) => WaveRangeDropsOverrides.Count == 0
        ? new(FromWave: 0, DropChanceConfigs: [])
        : RangeOf(wave, WaveRangeDropsOverrides, static range => range.FromWave);

    // The last that has begun, or else the first. A replay asks at every kill, so this must not allocate.
    private static T RangeOf<T>(int wave, IReadOnlyList<T> ranges, Func<T, int> fromWave)
    {
        var index = ranges.Count - 1;
        while (index > 0 && fromWave(ranges[index]) > wave)
        {
            index--;
        }

        return ranges[index];
    }
}

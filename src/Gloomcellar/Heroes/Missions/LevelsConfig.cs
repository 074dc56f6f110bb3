using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>All missions, and how the generated ones grow.</summary>
/// <remarks>
/// The values from <see cref="RequiredDepth"/> to <see cref="MinPlaceableMinionLevel"/> are increments: each pass through
/// the repeated missions adds them once more to the like-named values that a template has set.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelsConfig(
    int generationSeed,
    List<MathParserExpression> additonalVictoryConditionChances,
    Dictionary<int, Level> predefinedLevels,
    int repeatedLevelsOffset,
    List<Level> repeatedLevels,
    Dictionary<string, Level> artifactLevels,
    float requiredDepth,
    float requiredDuration,
    float requiredTimeLimit,
    float requiredHeroWaves,
    float requiredBosses,
    float requiredGold,
    float requiredBossIDCounts,
    float requiredHeroElementCount,
    float heroSpawnRate,
    float startWaveLevel,
    float startBossLevel,
    float maxPlaceableMinionCount,
    float minPlaceableMinionLevel,
    double defaultHeroAbilityInterval,
    double defaultHeroAbilityTimerDuration,
    int unlockBossesLevel,
    MathParserExpression rewardSouls,
    MathParserExpression missionGoalGold)
{
    public LevelsConfig()
        : this(0, [], [], 0, [], [], 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, new(), new())
    {
    }

    /// <summary>Times the running mission number, this seeds the bosses of a generated mission.</summary>
    [JsonProperty("generationSeed")]
    public int GenerationSeed { get; private set; } = generationSeed;

    /// <summary>Carried in the file; no rule reads it.</summary>
    [JsonProperty("additionalVictoryConditionsChances")]
    public IReadOnlyList<MathParserExpression> AdditonalVictoryConditionChances { get; private set; } =
        additonalVictoryConditionChances;

    /// <summary>Story missions by running mission number. Every other number is generated.</summary>
    [JsonProperty("predefinedLevels")]
    public IReadOnlyDictionary<int, Level> PredefinedLevels { get; private set; } = predefinedLevels;

    /// <summary>The running mission number at which the first pass through <see cref="RepeatedLevels"/> begins.</summary>
    [JsonProperty("repeatedLevelsOffset")]
    public int RepeatedLevelsOffset { get; private set; } = repeatedLevelsOffset;

    /// <summary>The templates of the generated story missions, used in turn.</summary>
    [JsonProperty("repeatedLevels")]
    public IReadOnlyList<Level> RepeatedLevels { get; private set; } = repeatedLevels;

    /// <summary>Artifact missions by artifact id.</summary>
    [JsonProperty("artifactLevels")]
    public IReadOnlyDictionary<string, Level> ArtifactLevels { get; private set; } = artifactLevels;

    [JsonProperty("requiredDepth")]
    public float RequiredDepth { get; private set; } = requiredDepth;

    [JsonProperty("requiredDuration")]
    public float RequiredDuration { get; private set; } = requiredDuration;

    [JsonProperty("requiredTimeLimit")]
    public float RequiredTimeLimit { get; private set; } = requiredTimeLimit;

    [JsonProperty("requiredHeroWaves")]
    public float RequiredHeroWaves { get; private set; } = requiredHeroWaves;

    [JsonProperty("requiredBosses")]
    public float RequiredBosses { get; private set; } = requiredBosses;

    [JsonProperty("requiredGold")]
    public float RequiredGold { get; private set; } = requiredGold;

    /// <summary>Carried in the file; these counts grow by a fixed eighth per pass instead.</summary>
    [JsonProperty("requiredBossIDCounts")]
    public float RequiredBossIDCounts { get; private set; } = requiredBossIDCounts;

    [JsonProperty("requriedHeroElementCount")]
    public float RequiredHeroElementCount { get; private set; } = requiredHeroElementCount;

    /// <summary>Carried in the file; the wave interval never grows.</summary>
    [JsonProperty("heroSpawnRate")]
    public float HeroSpawnRate { get; private set; } = heroSpawnRate;

    [JsonProperty("startWaveLevel")]
    public float StartWaveLevel { get; private set; } = startWaveLevel;

    [JsonProperty("startBossLevel")]
    public float StartBossLevel { get; private set; } = startBossLevel;

    [JsonProperty("maxPlaceableMinionCount")]
    public float MaxPlaceableMinionCount { get; private set; } = maxPlaceableMinionCount;

    /// <summary>Adds at most 1, however many passes there have been.</summary>
    [JsonProperty("minPlaceableMinionLevel")]
    public float MinPlaceableMinionLevel { get; private set; } = minPlaceableMinionLevel;

    /// <summary>Seconds between two special-ability countdowns, for missions that leave it at 0.</summary>
    [JsonProperty("defaultHeroAbilityInterval")]
    public double DefaultHeroAbilityInterval { get; private set; } = defaultHeroAbilityInterval;

    /// <summary>Seconds that a countdown takes in those missions.</summary>
    [JsonProperty("defaultHeroAbilityTimerDuration")]
    public double DefaultHeroAbilityTimerDuration { get; private set; } = defaultHeroAbilityTimerDuration;

    /// <summary>The running mission number from which bosses can be called.</summary>
    [JsonProperty("unlockBossesLevel")]
    public int UnlockBossesLevel { get; private set; } = unlockBossesLevel;

    /// <summary>Carried in the file; no rule reads it.</summary>
    [JsonProperty("rewardSouls")]
    public MathParserExpression RewardSouls { get; private set; } = rewardSouls;

    /// <summary>Gold for each goal that is met; x is the running mission number.</summary>
    [JsonProperty("missionGoalGold")]
    public MathParserExpression MissionGoalGold { get; private set; } = missionGoalGold;
}

using KOB.Chests;
using Newtonsoft.Json;

namespace KOB.Bosses;

/// <summary>The bosses, and the rules for calling and scaling them.</summary>
/// <remarks>A boss level is the mission's start boss level plus the bosses already defeated in that mission.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BossesConfig(
    List<BossConfig> configs,
    MathParserExpression spawnCountdown,
    int callDiamondsCost,
    float percentDamageFactor,
    float[] heroDropsIncreasePerBoss,
    MathParserExpression requiredWaves,
    MathParserExpression hpFactor,
    MathParserExpression damageFactor,
    List<BossLevelOverride> bossLevelOverrides)
{
    public BossesConfig()
        : this([], new(), 0, 0, [], new(), new(), new(), [])
    {
    }

    /// <summary>Generated missions draw their bosses by position, so the order matters.</summary>
    [JsonProperty("configs")]
    public IReadOnlyList<BossConfig> Configs { get; private set; } = configs;

    /// <summary>Seconds from a call to the boss's arrival; x is the boss level.</summary>
    [JsonProperty("spawnCountdown")]
    public MathParserExpression SpawnTime { get; private set; } = spawnCountdown;

    /// <summary>The price of a call that skips the whole interval.</summary>
    [JsonProperty("callDiamondsCost")]
    public int CallDiamondsCost { get; private set; } = callDiamondsCost;

    /// <summary>Scales damage dealt as a percentage of maximum health when its target is a boss.</summary>
    [JsonProperty("percentDamageFactor")]
    public float PercentDamageFactor { get; private set; } = percentDamageFactor;

    /// <summary>By drop type, what each boss defeated in the mission adds to the heroes' drop chances.</summary>
    [JsonProperty("heroDropsIncresePerBoss")]
    public float[] HeroDropsIncreasePerBoss { get; private set; } = heroDropsIncreasePerBoss;

    /// <summary>Indexed by boss level. Past its end, the three formulas take over, with the boss level as x.</summary>
    [JsonProperty("bossLevelOverrides")]
    public IReadOnlyList<BossLevelOverride> BossLevelOverrides { get; private set; } = bossLevelOverrides;

    [JsonProperty("requiredWaves")]
    public MathParserExpression RequiredWaves { get; private set; } = requiredWaves;

    [JsonProperty("damageFactor")]
    public MathParserExpression DamageFactor { get; private set; } = damageFactor;

    [JsonProperty("hpFactor")]
    public MathParserExpression HpFactor { get; private set; } = hpFactor;

    /// <summary>The scaling of a boss level. True when it comes from the table, false when from the formulas.</summary>
    public bool GetBossLevelForLevel(int level, out BossLevelOverride row)
    {
        if (level < BossLevelOverrides.Count)
        {
            row = BossLevelOverrides[level];
            return true;
        }

        row = new BossLevelOverride(
            From: level,
            RequiredWaves: (int)(RequiredWaves.Evaluate(level) + 0.5),
            DamageFactor: (float)DamageFactor.Evaluate(level),
            HpFactor: (float)HpFactor.Evaluate(level),
            ChestIDs.BOSS_CHEST_ID);
        return false;
    }
}

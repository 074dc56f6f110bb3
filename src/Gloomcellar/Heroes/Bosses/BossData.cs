using KOB.Effects;
using KOB.Heroes;
using Newtonsoft.Json;

namespace KOB.Bosses;

/// <summary>The saved state of a boss in the dungeon.</summary>
public sealed partial class BossData : EntityData, IInvaderData
{
    public BossData()
    {
    }

    public BossData(
        string configId, int levelBossIndex, DungeonPosition position, float hpFactor, float damageFactor, string rewardChest)
        : base(configId)
    {
        LevelBossIndex = levelBossIndex;
        Position = position;
        HpFactor = hpFactor;
        DamageFactor = damageFactor;
        RewardChest = rewardChest;
    }

    [JsonProperty("tag")]
    public string Tag { get; set; } = "";

    [JsonProperty("nps")]
    public DungeonPosition NextMovePosition { get; set; }

    /// <summary>None until the boss's model first builds them.</summary>
    [JsonProperty("stats")]
    public BossStats? Stats { get; set; }

    /// <summary>The ids of the traps that have hit the boss in its current cell.</summary>
    [JsonProperty("tal")]
    public List<string> TrapAttackList { get; private set; } = [];

    [JsonProperty("eff")]
    public List<EffectData> EffectDatas { get; private set; } = [];

    /// <summary>The configuration ids of the minion effects that have worked on this boss, and never will again.</summary>
    [JsonProperty("immEff")]
    public List<string> ImmuneEffects { get; private set; } = [];

    /// <summary>The boss level's factor at the time of the spawn.</summary>
    [JsonProperty("hpFactor")]
    public float HpFactor { get; private set; }

    /// <summary>The boss level's factor at the time of the spawn.</summary>
    [JsonProperty("damageFactor")]
    public float DamageFactor { get; private set; }

    [JsonProperty("hitZones")]
    public List<HitZone> HitZones { get; private set; } = [];

    /// <summary>Multiplies the damage. Every destroyed zone shifts it.</summary>
    [JsonProperty("attackFactor")]
    public float AttackFactor { get; set; } = 1;

    /// <summary>Every destroyed zone shifts it, but no rule reads it.</summary>
    [JsonProperty("defenseFactor")]
    public float DefenseFactor { get; set; } = 1;

    /// <summary>Divides the step duration. Every destroyed zone shifts it.</summary>
    [JsonProperty("movementFactor")]
    public float MovementFactor { get; set; } = 1;

    /// <summary>How many bosses the mission had defeated before this one: its place in the mission's boss list.</summary>
    [JsonProperty("levelBossIndex")]
    public int LevelBossIndex { get; private set; }

    /// <summary>The configuration id of the chest that the kill earns.</summary>
    [JsonProperty("rewardChest")]
    public string RewardChest { get; private set; } = "";
}

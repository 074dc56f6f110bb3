using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>The progress of a kind. Every level gained allows one health and one attack upgrade.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MinionLevels
{
    /// <summary>Counted from 0; the player sees one more.</summary>
    [JsonProperty("lvl")] public int Level { get; set; }

    /// <summary>Gathered towards the next level.</summary>
    [JsonProperty("xp")] public int Experience { get; set; }

    /// <summary>Part of the file format; no rule reads it.</summary>
    [JsonProperty("points")] public int XP { get; private set; }

    [JsonProperty("health")] public int HPLevel { get; set; }
    [JsonProperty("attack")] public int AttackLevel { get; set; }

    public int GetAvailableHpUpgrades() => Level - HPLevel;

    public int GetAvailableAttackUpgrades() => Level - AttackLevel;
}

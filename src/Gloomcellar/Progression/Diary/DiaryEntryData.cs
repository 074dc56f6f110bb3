using KOB.Resources;
using Newtonsoft.Json;

namespace KOB.Diary;

/// <summary>What happened on one calendar day. A count is the milestone passed that day, or 0 for none.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DiaryEntryData(
    double timeStamp, int run, int depth, int minionsCollected, int minionHPBonus, int minionDamageBonus, int waves,
    DiaryEntryData.BossData? boss, ResourceData? resources, int maxSpells, bool canItems, bool canSacrifice)
{
    public DiaryEntryData() : this(0, 0, 0, 0, 0, 0, 0, null, null, 0, false, false) { }

    /// <summary>When the entry was made, in seconds of the global clock.</summary>
    [JsonProperty("timeStamp")] public double TimeStamp { get; init; } = timeStamp;

    [JsonProperty("minionsCollected")] public int MinionsCollected { get; set; } = minionsCollected;

    [JsonProperty("heroesKilled")] public int HeroesKilled { get; set; }

    [JsonProperty("run")] public int Run { get; set; } = run;

    [JsonProperty("depth")] public int Depth { get; set; } = depth;

    [JsonProperty("waves")] public int Waves { get; set; } = waves;

    [JsonProperty("minionHPBonus")] public int MinionHPBonus { get; private set; } = minionHPBonus;

    [JsonProperty("minionDamageBonus")] public int MinionDamageBonus { get; private set; } = minionDamageBonus;

    /// <summary>The last boss defeated that day.</summary>
    [JsonProperty("boss")] public BossData? Boss { get; set; } = boss;

    [JsonProperty("resources")] public ResourceData? Resources { get; private set; } = resources;

    [JsonProperty("maxSpells")] public int MaxSpells { get; private set; } = maxSpells;

    [JsonProperty("canItems")] public bool CanItems { get; private set; } = canItems;

    /// <summary>Whether the bestiary was unlocked that day.</summary>
    [JsonProperty("canSacrifice")] public bool CanSacrifice { get; set; } = canSacrifice;

    [JsonProperty("canIceSpell")] public bool CanIceSpell { get; set; }

    [JsonProperty("canFireSpell")] public bool CanFireSpell { get; set; }

    [JsonProperty("canHealingSpell")] public bool CanHealingSpell { get; set; }

    /// <summary>The index of the prestige level reached that day.</summary>
    [JsonProperty("prestigeLevel")] public int PrestigeLevel { get; set; }

    /// <summary>What happened, in the order in which it did, each kind at most once.</summary>
    [JsonProperty("entryTypes")] public List<DiaryEntryType> EntryTypes { get; private set; } = [];

    /// <summary>A defeated boss as the diary remembers it.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BossData(string name, int level)
    {
        [JsonProperty("name")] public string Name { get; private set; } = name;

        [JsonProperty("level")] public int Level { get; private set; } = level;
    }
}

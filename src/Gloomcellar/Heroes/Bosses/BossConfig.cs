using KOB.Drops;
using Newtonsoft.Json;

namespace KOB.Bosses;

/// <summary>One boss, before its boss level scales it. The id is one of <see cref="BossIDs"/>.</summary>
public sealed partial class BossConfig : Config
{
    public BossConfig()
    {
    }

    public BossConfig(
        string id,
        string name,
        int prefabID,
        Element element,
        BossStats stats,
        List<HitZone> hitZones,
        IReadOnlyList<DropChanceExpressionConfig> drops,
        BossAttack attack)
        : base(id)
    {
        Name = name;
        PrefabID = prefabID;
        Element = element;
        Stats = stats;
        HitZones = hitZones;
        Drops = drops;
        Attack = attack;
    }

    [JsonProperty("nam")]
    public string Name { get; private set; } = "";

    /// <summary>Selects the look and the behaviour: 0 to 9.</summary>
    [JsonProperty("pfb")]
    public int PrefabID { get; private set; }

    [JsonProperty("el")]
    public Element Element { get; private set; }

    [JsonProperty("stats")]
    public BossStats Stats { get; private set; } = BossStats.Default;

    /// <summary>In the order in which direct damage seeks a living zone.</summary>
    [JsonProperty("hitZones")]
    public IReadOnlyList<HitZone> HitZones { get; private set; } = [];

    /// <summary>Rolled when the boss is killed, unless the mission brings its own drops for it.</summary>
    [JsonProperty("drops")]
    public IReadOnlyList<DropChanceExpressionConfig> Drops { get; private set; } = [];

    [JsonProperty("attack")]
    public BossAttack Attack { get; private set; } = BossAttack.Default;
}

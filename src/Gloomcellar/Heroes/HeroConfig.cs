using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>One kind of hero: a class at one of its four levels.</summary>
public sealed partial class HeroConfig : Config
{
    public HeroConfig()
    {
    }

    public HeroConfig(
        string id,
        string name,
        int prefabID,
        Element element,
        int level,
        HeroStats stats,
        HeroSpecialStats specialStats,
        HeroAttack attack)
        : base(id)
    {
        Name = name;
        PrefabID = prefabID;
        Level = level;
        Element = element;
        Stats = stats;
        SpecialStats = specialStats;
        Attack = attack;
    }

    [JsonProperty("nam")]
    public string Name { get; private set; } = "";

    /// <summary>Selects the look and the behaviour: 0-3 knight, 4-7 elf, 8-11 rogue, 12-15 priest, 16-19 mage.</summary>
    [JsonProperty("pfb")]
    public int PrefabID { get; private set; }

    /// <summary>0 to 3 within the class.</summary>
    [JsonProperty("level")]
    public int Level { get; private set; }

    [JsonProperty("el")]
    public Element Element { get; private set; }

    [JsonProperty("stats")]
    public HeroStats Stats { get; private set; } = HeroStats.Default;

    [JsonProperty("specialStats")]
    public HeroSpecialStats SpecialStats { get; private set; } = new();

    [JsonProperty("attack")]
    public HeroAttack Attack { get; private set; } = HeroAttack.Default;
}

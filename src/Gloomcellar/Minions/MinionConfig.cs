using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>One kind of minion: what every card of that kind has in common.</summary>
public sealed partial class MinionConfig : Config
{
    public MinionConfig()
    {
    }

    public MinionConfig(string id)
        : base(id)
    {
    }

    public MinionConfig(
        string id,
        string name,
        MinionType minionType,
        int prefabID,
        DungeonPosition modelSize,
        int row,
        int rarity,
        Element element,
        MinionStats stats,
        MinionAttack attack,
        List<EffectProc> effects,
        RandomizedSacrificeReward discardGain,
        bool premiumExclusive)
        : base(id)
    {
        Name = name;
        MinionType = minionType;
        PrefabID = prefabID;
        ModelSize = modelSize;
        Row = row;
        Rarity = rarity;
        Element = element;
        Stats = stats;
        Attack = attack;
        Effects = effects;
        DicardGain = discardGain;
        PremiumExclusive = premiumExclusive;
    }

    /// <summary>Shown as it stands; not a text key.</summary>
    [JsonProperty("nm")] public string Name { get; private set; } = "";

    [JsonProperty("mt")] public MinionType MinionType { get; private set; }

    /// <summary>The cells it covers: X columns by Y rows.</summary>
    [JsonProperty("mds")] public DungeonPosition ModelSize { get; private set; }

    /// <summary>Index of its look, both in the dungeon and on its card.</summary>
    [JsonProperty("pfb")] public int PrefabID { get; private set; }

    /// <summary>0 stands on the floor, 1 hangs from the ceiling.</summary>
    [JsonProperty("rw")] public int Row { get; private set; }

    /// <summary>0 to 3.</summary>
    [JsonProperty("rty")] public int Rarity { get; private set; }

    [JsonProperty("el")] public Element Element { get; private set; }
    [JsonProperty("ef")] public List<EffectProc> Effects { get; private set; } = [];
    [JsonProperty("sts")] public MinionStats Stats { get; private set; } = new();
    [JsonProperty("att")] public MinionAttack Attack { get; private set; } = new();

    /// <summary>What sacrificing one copy pays.</summary>
    [JsonProperty("dgn")] public RandomizedSacrificeReward DicardGain { get; private set; } = new();

    /// <summary>Boosters never draw such a kind at random.</summary>
    [JsonProperty("prm")] public bool PremiumExclusive { get; private set; }

    /// <summary>How many columns its attack reaches towards the entrance.</summary>
    public int Range => Attack.Pattern.Select(offset => -offset.X).Append(0).Max();
}

using KOB.Effects;
using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>The saved state of one hero, in the dungeon or waiting in the spawn queue.</summary>
/// <remarks>Its lists are made on first use, because a long replay leaves very many heroes waiting.</remarks>
public sealed partial class HeroData : EntityData, IInvaderData
{
    public HeroData()
    {
    }

    public HeroData(
        string configId, DungeonPosition position, int waveNumber, string waveTag, float multiplier, float baseStatMultiplier)
        : base(configId)
    {
        Position = position;
        WaveNumber = waveNumber;
        WaveTag = waveTag;
        Multiplier = multiplier;
        BaseStatMultiplier = baseStatMultiplier;
    }

    /// <summary>Lets a tutorial step find this hero again.</summary>
    [JsonProperty("tag")]
    public string Tag { get; set; } = "";

    [JsonProperty("nps")]
    public DungeonPosition NextMovePosition { get; set; }

    /// <summary>None until the hero enters the dungeon.</summary>
    [JsonProperty("stats")]
    public HeroStats? Stats { get; set; }

    /// <summary>None until the hero enters the dungeon.</summary>
    [JsonProperty("specialStats")]
    public HeroSpecialStats? SpecialStats { get; set; }

    /// <summary>The ids of the traps that have hit the hero in its current cell.</summary>
    [JsonProperty("tal")]
    public List<string> TrapAttackList { get => field ??= []; private set; }

    [JsonProperty("eff")]
    public List<EffectData> EffectDatas { get => field ??= []; private set; }

    /// <summary>The configuration ids of the minions' fear and panic effects that have already worked on the hero.</summary>
    [JsonProperty("immEff")]
    public List<string> ImmuneEffects { get => field ??= []; private set; }

    [JsonProperty("multiplier")]
    public float Multiplier { get; private set; }

    [JsonProperty("baseStatMul")]
    public float BaseStatMultiplier { get; private set; }

    /// <summary>The spawn count at the time the hero's wave was generated.</summary>
    [JsonProperty("waveNumber")]
    public int WaveNumber { get; private set; }

    /// <summary>See <see cref="WaveTags"/>.</summary>
    [JsonProperty("waveTag")]
    public string WaveTag { get; private set; } = "";

    /// <summary>Keeps an artifact's entry effect from hitting again when the hero is loaded.</summary>
    [JsonProperty("hitByArtifactEffect")]
    public bool WasHitByArtifactEffect { get; set; }
}

using Newtonsoft.Json;

namespace KOB.Effects;

/// <summary>One kind of status effect. In all of its formulas, x is the effect's level.</summary>
public sealed partial class EffectConfig : Config
{
    /// <summary>The look of a click on a hero or a boss.</summary>
    public const int TapPrefabID = 10;

    public EffectConfig()
    {
    }

    public EffectConfig(
        string id,
        string name,
        int prefabID,
        MathParserExpression duration,
        MathParserExpression expireProbabilityIncrease,
        EffectStats stats,
        Dictionary<string, string> additionalProcs,
        EffectType effectType,
        bool canExpireByItself)
        : base(id)
    {
        Name = name;
        PrefabID = prefabID;
        Duration = duration;
        ExpireProbabilityIncrease = expireProbabilityIncrease;
        Stats = stats;
        AdditionalProcs = additionalProcs;
        EffectType = effectType;
        CanExpireByItself = canExpireByItself;
    }

    [JsonProperty("name")] public string Name { get; private set; } = "";

    /// <summary>Index of the effect's view template; 10 stands for a random one of the tap effects.</summary>
    [JsonProperty("prefab")] public int PrefabID { get; private set; }

    /// <summary>Seconds on the run clock.</summary>
    [JsonProperty("duration")] public MathParserExpression Duration { get; private set; } = new();

    [JsonProperty("effstats")] public EffectStats Stats { get; private set; } = new();

    /// <summary>Combos: from an effect that the target already has to the effect added when this one arrives.</summary>
    [JsonProperty("addProc")] public Dictionary<string, string> AdditionalProcs { get; private set; } = [];

    [JsonProperty("effectType")] public EffectType EffectType { get; private set; }

    /// <summary>How much the chance of ending early grows with each tick. Only acid uses it.</summary>
    [JsonProperty("expireProIncr")] public MathParserExpression ExpireProbabilityIncrease { get; private set; } = new();

    /// <summary>When false, the effect outlasts its duration and ends only when it is forced to.</summary>
    [JsonProperty("expiresSelf")] public bool CanExpireByItself { get; private set; }
}

using Newtonsoft.Json;

namespace KOB.Effects;

/// <summary>The saved state of one effect. It is kept in the record of the effect's target.</summary>
public sealed class EffectData : Data
{
    public EffectData()
    {
    }

    public EffectData(string configId)
        : base(configId)
    {
    }

    [JsonProperty("lvl")] public int Level { get; set; } = 1;

    /// <summary>The run-clock second at which the current duration began.</summary>
    [JsonProperty("applyTime")] public double ApplyTime { get; set; }

    /// <summary>The run-clock second from which the next tick is counted.</summary>
    [JsonProperty("intervalStart")] public double IntervalStart { get; set; }

    /// <summary>The chance that the next tick ends the effect early.</summary>
    [JsonProperty("expireProb")] public float ExpireProbability { get; set; }

    /// <summary>Ends the effect at its next update, whatever time it has left.</summary>
    [JsonProperty("forceExpire")] public bool ForceExpire { get; set; }
}

using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>The live stats of a hero or boss. The factors are not saved: applying the saved effects again rebuilds them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class InvaderStats
{
    protected InvaderStats()
    {
    }

    protected InvaderStats(RandomSource random) => MoveVariance = random.Range(0.95f, 1.05f);

    [JsonProperty("hp")]
    public int Hp { get; set; } = 1;

    /// <summary>Before <see cref="DamageFactor"/>.</summary>
    [JsonProperty("damage")]
    public int Damage { get; set; } = 1;

    /// <summary>Run-clock time of the last attack; 0 before the first.</summary>
    [JsonProperty("apr")]
    public double ActionTime { get; set; }

    /// <summary>Run-clock time at which the current step began; 0 while standing.</summary>
    [JsonProperty("mpr")]
    public double MoveTime { get; set; }

    /// <summary>The invader panics while this is below 0.</summary>
    [JsonProperty("pnc")]
    public int Panic { get; set; }

    /// <summary>A personal factor on the step duration, so that a wave does not march in lockstep.</summary>
    [JsonProperty("mvr")]
    public float MoveVariance { get; private set; } = 1;

    /// <summary>Divides the time between two attacks.</summary>
    public float ActionTimeFactor { get; set; } = 1;

    /// <summary>The facing along the path: -1, 0 or 1.</summary>
    public int MoveDirectionFactor { get; set; } = 1;

    /// <summary>Divides the step duration.</summary>
    public float MoveTimeFactor { get; set; } = 1;

    public float DamageFactor { get; set; } = 1;

    /// <summary>Divides the duration of the effects on a hero, but multiplies that of those on a boss.</summary>
    public float EffectExpirationFactor { get; set; } = 1;

    /// <summary>Multiplies the chance of each of its drops.</summary>
    public float DropFactor { get; set; } = 1;
}

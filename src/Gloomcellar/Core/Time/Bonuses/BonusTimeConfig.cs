using Newtonsoft.Json;

namespace KOB;

/// <summary>One kind of timed boost.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusTimeConfig(double interval, float multiplier, float chance)
{
    public BonusTimeConfig()
        : this(interval: 0, multiplier: 0, chance: 0)
    {
    }

    /// <summary>Seconds added by one grant.</summary>
    [JsonProperty("interval")] public double Interval { get; private set; } = interval;

    [JsonProperty("multiplier")] public float Multiplier { get; private set; } = multiplier;

    /// <summary>This boost's weight when one is drawn to be offered for an ad.</summary>
    [JsonProperty("chance")] public float Chance { get; private set; } = chance;
}

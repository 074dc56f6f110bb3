using Newtonsoft.Json;

namespace KOB.Time;

/// <summary>How time away is replayed.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class IdleTimeConfig(Dictionary<double, double> simSpeeds, int millis, double maxTime)
{
    public IdleTimeConfig()
        : this([], millis: 0, maxTime: 0)
    {
    }

    /// <summary>Seconds per step, keyed by the seconds already replayed from which that step applies.</summary>
    [JsonProperty("simSpeed")] public Dictionary<double, double> SimSpeeds { get; private set; } = simSpeeds;

    /// <summary>Milliseconds of work per frame.</summary>
    [JsonProperty("millis")] public int Millis { get; private set; } = millis;

    /// <summary>The most seconds that one absence replays.</summary>
    [JsonProperty("maxTime")] public double MaxTime { get; private set; } = maxTime;
}

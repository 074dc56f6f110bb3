using Newtonsoft.Json;

namespace KOB;

/// <summary>The saved state of one timed boost.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusTimeData(double expires)
{
    public BonusTimeData()
        : this(0)
    {
    }

    /// <summary>When the boost ends, on the global clock.</summary>
    [JsonProperty("expires")] public double Expires { get; set; } = expires;
}

using Newtonsoft.Json;

namespace KOB;

/// <summary>The player's saved premium status: timed, permanent or neither.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PremiumTimeData(double expires, bool isForever)
{
    public PremiumTimeData() : this(0, false) { }

    /// <summary>When timed premium ends, in seconds of the global clock.</summary>
    [JsonProperty("expiration")] public double Expiration { get; set; } = expires;

    [JsonProperty("isForever")] public bool IsForever { get; set; } = isForever;
}

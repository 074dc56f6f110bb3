using Newtonsoft.Json;

namespace KOB.VIP;

/// <summary>The VIP part of the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class VIPData
{
    public VIPData(int points) => Points = points;

    [JsonConstructor]
    private VIPData()
    {
    }

    /// <summary>Earned by store purchases and coupons.</summary>
    [JsonProperty("pts")]
    public int Points { get; set; }
}

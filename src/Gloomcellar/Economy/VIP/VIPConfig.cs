using Newtonsoft.Json;

namespace KOB.VIP;

/// <summary>The VIP table.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class VIPConfig
{
    public VIPConfig(List<VIPLevel> levels) => Levels = levels;

    [JsonConstructor]
    private VIPConfig()
    {
    }

    /// <summary>Ascending by points, the first at 0.</summary>
    [JsonProperty("lvl")]
    public IReadOnlyList<VIPLevel> Levels { get; private set; } = [];
}

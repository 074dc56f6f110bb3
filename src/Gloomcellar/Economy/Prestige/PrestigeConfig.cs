using Newtonsoft.Json;

namespace KOB.Prestige;

/// <summary>The ladder of titles.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PrestigeConfig
{
    public PrestigeConfig(List<PrestigeLevel> levels) => Levels = levels;

    [JsonConstructor]
    private PrestigeConfig()
    {
    }

    /// <summary>Ascending by points, the first at 0.</summary>
    [JsonProperty("levels")]
    public IReadOnlyList<PrestigeLevel> Levels { get; private set; } = [];
}

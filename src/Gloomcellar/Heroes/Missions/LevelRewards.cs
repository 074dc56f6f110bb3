using KOB.Resources;
using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>What a won mission pays on top of its artifact.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct LevelRewards
{
    [JsonProperty("boosterID")]
    public string? BoosterID { get; init; }

    /// <summary>The minion kinds that the booster is sure to hold.</summary>
    [JsonProperty("fixedMinionIDs")]
    public List<string>? FixedMinionIDs { get; init; }

    [JsonProperty("resources")]
    public ResourceData? Resources { get; init; }
}

using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>The share of each element among the heroes of a mission's random waves.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ElementSpawnDistribution
{
    public ElementSpawnDistribution(float nature, float order, float chaos, float light, float death) =>
        Distribution = [nature, order, chaos, light, death];

    /// <summary>Copies the first five weights; there must be at least that many.</summary>
    public ElementSpawnDistribution(float[] weights) => Distribution = weights[..5];

    /// <summary>Indexed by <see cref="Element"/>. Unless it has exactly five weights, all elements are equally likely.</summary>
    [JsonProperty("distributionOCNLD")]
    public float[]? Distribution { get; init; }
}

using Newtonsoft.Json;

namespace KOB.Artifacts;

/// <summary>The artifacts part of the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ArtifactsData
{
    public ArtifactsData(List<ArtifactData> artifacts, string? activeArtifactId)
    {
        Artifacts = artifacts;
        ActivatedArtifactId = activeArtifactId;
    }

    [JsonConstructor]
    private ArtifactsData()
    {
    }

    /// <summary>Every artifact, activated or not.</summary>
    [JsonProperty("activatedArtifacts")]
    public List<ArtifactData> Artifacts { get; set; } = [];

    /// <summary>The one artifact that acts, if the player has chosen any.</summary>
    [JsonProperty("activeArtifactId")]
    public string? ActivatedArtifactId { get; set; }

    [JsonProperty("ballLightnings")]
    public List<BallLightningData> BallLightnings { get; set; } = [];

    /// <summary>The run-clock second at which the next ball is released.</summary>
    [JsonProperty("nextBallLightning")]
    public double NextBallLightning { get; set; }
}

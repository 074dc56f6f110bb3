namespace KOB.Artifacts;

/// <summary>An artifact with the player's progress on it.</summary>
public sealed class Artifact(ArtifactConfig config, ArtifactData data) : IModel<ArtifactData>
{
    public ArtifactConfig Config => config;

    public ArtifactData Data => data;

    public string ID => data.ID;

    public string ConfigID => config.ID;

    public string? Tag { get; set; }

    public void Update()
    {
    }
}

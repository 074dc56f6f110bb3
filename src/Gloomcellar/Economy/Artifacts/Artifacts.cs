namespace KOB.Artifacts;

/// <summary>
/// The artifacts: parts found in the story, missions that activate them, and the one chosen artifact whose effect acts on
/// the heroes that enter, on the gold they drop, on the treasury and on the minions' damage.
/// </summary>
public sealed partial class Artifacts : Controller<ArtifactConfig, ArtifactData, Artifact>
{
    public const string BALL_LIGHTNING_ID = "artifact_ball_lightning";
    public const string RESET_ID = "artifact_reset";

    /// <summary>The hub starts the mission of this artifact.</summary>
    public Action<string>? onStartArtifactLevel { get; set; }

    /// <summary>Another artifact, or none, is now the active one.</summary>
    public Action? onChangeArtifact { get; set; }

    public int NumTotalArtifactParts => throw new NotImplementedException();

    public Artifact? ActiveArtifact => throw new NotImplementedException();

    protected override ICollection<ArtifactData> datas => throw new NotImplementedException();

    protected override IReadOnlyList<ArtifactConfig> configs => throw new NotImplementedException();

    public override ArtifactData Data(ArtifactConfig config) => new(config.ID);

    public override Artifact Model(ArtifactData data) => throw new NotImplementedException();

    public override Artifact Model(ArtifactConfig config) => throw new NotImplementedException();

    public void SetActiveArtifact(string? id) => throw new NotImplementedException();

    public void StartArtifactLevel(string id) => throw new NotImplementedException();

    public ArtifactConfig? GetConfigByID(string id) => throw new NotImplementedException();

    public ArtifactData? GetArtifactDataByID(string id) => throw new NotImplementedException();

    public void AddPartToArtifact(string id) => throw new NotImplementedException();

    public bool IsArtifactComplete(string id) => throw new NotImplementedException();

    public bool AreAllArtifactsComplete => throw new NotImplementedException();

    public void ActivateArtifact(string id) => throw new NotImplementedException();

    public ArtifactConfig? GetNextIncompleteArtifact() => throw new NotImplementedException();

    public bool IsResetArtifactActivated => throw new NotImplementedException();

    public List<Artifact> GetAllPermanentlyActivatedArtifacts() => throw new NotImplementedException();

    public void UpdateArtifactEffect(string? id) => throw new NotImplementedException();

    public string GetLocalizedDescription(Artifact artifact) => throw new NotImplementedException();

    public void Debug_SetArtifactPartsUpToMissionIndex(int parts) => throw new NotImplementedException();

    /// <summary>Opens the artifacts screen.</summary>
    public void ShowView() => throw new NotImplementedException();

    public void ShowViews() => throw new NotImplementedException();

    public void HideViews() => throw new NotImplementedException();
}

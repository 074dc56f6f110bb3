using KOB.Views;

namespace KOB.Artifacts;

/// <summary>
/// Every artifact of the story with its parts, its mission and its effect. A click on a row that may act makes it the active
/// artifact, or none if it was already; a row whose parts are all found offers its mission, after a question.
/// </summary>
public sealed partial class ArtifactsView(ArtifactsListView list) : FullScreenView
{
    private Artifacts artifacts = null!;
    private KOB.Views.Views views = null!;
    private Localizer localizer = null!;
    private GameConfig gameConfig = null!;
    private string? confirmedArtifactID;

    public Template<ArtifactMissionConfirmationPopup> confirmationPopupPrefab { get; init; } =
        ArtifactMissionConfirmationPopup.Create;

    public ArtifactsListView List => list;

    public static ArtifactsView Create()
    {
        var column = Column().Spaced(Theme.Gap);
        var list = column.Object.Add(new ArtifactsListView { BatchSize = 5 });
        return FullScreen(
                new ArtifactsView(list),
                "artifacts_title",
                Text("artifacts_note", Theme.Note).Tall(100),
                ScrollList(column).Growing())
            .Named("Artifacts screen");
    }

    /// <summary>A row was clicked: explains why it cannot be chosen yet, or makes it the active artifact, or none.</summary>
    public void HandleArtifactSelected(MonoList<Artifact> source, MonoListItem<Artifact> row, Artifact artifact)
    {
        var data = artifact.Data;
        var isComplete = data.NumCollectedParts >= artifact.Config.NumParts;
        if (!isComplete && data.Level == 0)
        {
            views.ShowInfoPopup(Notice(CollectPartsFirst));
        }
        else if (!data.Activated && data.Level == 0)
        {
            views.ShowInfoPopup(Notice(WinMissionFirst));
        }
        else if (data.Activated || data.Level > 0)
        {
            var isActive = artifacts.ActiveArtifact?.ConfigID == artifact.ConfigID;
            artifacts.SetActiveArtifact(isActive ? null : artifact.ConfigID);
            Scene.Sounds.Play("ARTIFACT:SELECT");
        }
    }

    /// <summary>A row's start button: asks first, and starts the artifact's mission on OK.</summary>
    public void HandleStartArtifactMission(ArtifactsListView source, ArtifactsListItemView row, Artifact artifact)
    {
        confirmedArtifactID = artifact.ConfigID;
        var popup = views.ShowPopup(confirmationPopupPrefab);
        popup.Init(localizer.Localize(artifact.Config.Name), gameConfig.ArtifactSprite(artifact.Config.SpriteId));
        popup.OnOK -= startConfirmedMission;
        popup.OnOK += startConfirmedMission;
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref artifacts);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    protected override void onShow()
    {
        ListenWhileShown(HandleArtifactSelected, h => list.OnItemClicked += h, h => list.OnItemClicked -= h);
        ListenWhileShown(HandleStartArtifactMission, h => list.onStartArtifactMission += h, h => list.onStartArtifactMission -= h);
        list.Set(artifacts.Models);
    }

    private string Notice((string German, string Key) notice) => FixedNotice(this, localizer, notice);

    // The mission starts behind the screen, which has nothing more to show then.
    private void startConfirmedMission(Popup popup)
    {
        popup.OnOK -= startConfirmedMission;
        if (confirmedArtifactID is { } id)
        {
            confirmedArtifactID = null;
            artifacts.StartArtifactLevel(id);
            Close();
        }
    }
}

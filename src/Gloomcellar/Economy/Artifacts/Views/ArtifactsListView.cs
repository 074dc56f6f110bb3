using KOB.Views;

namespace KOB.Artifacts;

/// <summary>The rows of the artifacts screen, which passes on the start button of any of them.</summary>
public sealed class ArtifactsListView : MonoList<Artifact>
{
    public Template<ArtifactsListItemView> viewPrefab { get; init; } = ArtifactsListItemView.Create;

    /// <summary>A row's start button: the list, the row and its artifact.</summary>
    public Action<ArtifactsListView, ArtifactsListItemView, Artifact>? onStartArtifactMission { get; set; }

    protected override Template<MonoListItem<Artifact>> ViewPrefab => () => viewPrefab();

    protected override void onItemAdded(MonoListItem<Artifact> instance, Artifact item)
    {
        base.onItemAdded(instance, item);
        if (instance is ArtifactsListItemView row)
        {
            row.onStartArtifactMission -= forward;
            row.onStartArtifactMission += forward;
        }
    }

    protected override void onItemRemoved(MonoListItem<Artifact> instance, Artifact item)
    {
        if (instance is ArtifactsListItemView row)
        {
            row.onStartArtifactMission -= forward;
        }

        base.onItemRemoved(instance, item);
    }

    private void forward(ArtifactsListItemView row, Artifact artifact) => onStartArtifactMission?.Invoke(this, row, artifact);
}

using KOB.Artifacts;
using KOB.Views;

namespace KOB.Reset;

/// <summary>The artifacts that a New Game+ may keep.</summary>
public sealed class ResetArtifactsListView : MonoList<Artifact>
{
    public Template<ResetArtifactsListItemView> viewPrefab { get; init; } = ResetArtifactsListItemView.Create;

    protected override Template<MonoListItem<Artifact>> ViewPrefab => () => viewPrefab();
}

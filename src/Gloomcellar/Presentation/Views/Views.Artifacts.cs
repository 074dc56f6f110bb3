/*
 * Opens the artifacts hint through ShowPopup, which shows an already open one again.
 */
using KOB.Artifacts;

namespace KOB.Views;

public sealed partial class Views
{
    public Template<ArtifactsHintPopup> artifactsHintPopupPrefab { get; init; } = ArtifactsHintPopup.Create;

    public ArtifactsHintPopup ShowArtifactsHintPopup() => ShowPopup(artifactsHintPopupPrefab);
}

using KOB.Views;

namespace KOB.Artifacts;

/// <summary>Tells a new player what the parts found in the missions are for.</summary>
public sealed class ArtifactsHintPopup : Popup
{
    public static ArtifactsHintPopup Create() => throw new NotImplementedException();
}

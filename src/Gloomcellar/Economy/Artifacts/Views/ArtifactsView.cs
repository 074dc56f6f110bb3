using KOB.Views;

namespace KOB.Artifacts;

/// <summary>Every artifact with its parts, its mission and its effect; the player chooses the active one here.</summary>
public sealed class ArtifactsView : FullScreenView
{
    public static ArtifactsView Create() => throw new NotImplementedException();
}

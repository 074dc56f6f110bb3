namespace KOB;

/// <summary>The part of an artifact that waits in the rock just past a story mission's required depth.</summary>
public sealed class RoomArtifactItem(Picture icon) : Component, ICastBlocker
{
    public static readonly Sprite ArtifactPart = new("bonuses/artifact-part");

    public string? ArtifactID { get; private set; }

    public Sprite? Icon => icon.Sprite;

    /// <summary>In drawing units, as the whole bonus canvas is.</summary>
    public static RoomArtifactItem Create()
    {
        var icon = Node(new Picture(ArtifactPart)).Sized(96);
        return Node(new RoomArtifactItem(icon)).Named("Artifact part").Holding(
            Light(Theme.Gold, 260),
            Node(new Picture(RoomBonusItem.Hole)).Sized(170).Named("Hole"),
            Node(new Picture(RoomBonusItem.EmptyBubble)).Sized(130),
            icon.Breathing(1.7f, depth: 0.06f));
    }

    public void Init(string? artifactID) => ArtifactID = artifactID;
}

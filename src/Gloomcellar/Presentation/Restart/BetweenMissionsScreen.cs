namespace KOB.Levels;

/// <summary>One illustrated page between missions, with a frame where the artifact of the outcome shows.</summary>
/// <param name="artifact">The artifact's place in the picture; a page about the next mission has none.</param>
public sealed class BetweenMissionsScreen(Picture? artifact) : Component
{
    /// <summary>The framed picture, in canvas units.</summary>
    public static readonly Vector2 Size = new(980, 900);

    // The illustration inside the frame, whose files are drawn at this size.
    private static readonly Vector2 PictureSize = Size - new Vector2(2 * FrameWidth);
    private const float FrameWidth = 20;

    public Sprite? ArtifactSprite => artifact?.Sprite;

    /// <summary>Whether the picture has an artifact to show, and shows one.</summary>
    public bool ShowsArtifact => artifact is { Enabled: true, Sprite: not null };

    /// <summary>A framed illustration.</summary>
    /// <param name="artifactAt">Where the artifact's frame is, from the middle of the illustration; none for no frame.</param>
    /// <param name="artifactSize">The artifact's side, in canvas units.</param>
    /// <param name="isGlowing">Whether the artifact sheds a light of its own.</param>
    public static BetweenMissionsScreen Create(
        Sprite illustration, Vector2? artifactAt = null, float artifactSize = 190, bool isGlowing = false)
    {
        var scene = Node(new Picture(illustration)).Sized(PictureSize.X, PictureSize.Y).Named(illustration.Name);
        Picture? artifact = null;
        if (artifactAt is { } at)
        {
            artifact = Icon(null, artifactSize).Named("Artifact").At(at.X, at.Y);
            if (isGlowing)
            {
                scene.Holding(Light(Theme.Gold, artifactSize * 2.6f).At(at.X, at.Y).Flickering(2.3f));
            }

            scene.Holding(artifact.Hovering(3.1f, reach: 6));
        }

        // The page lets clicks through to whatever turns it.
        var frame = Plate(Theme.Panel, cornerRadius: Theme.Radius.Picture);
        frame.BlocksPointer = false;
        var trim = new Box(Color.Clear) { CornerRadius = Theme.Radius.Pill, Outline = Theme.Trim, OutlineWidth = Theme.Outline.Caption };
        return Node(new BetweenMissionsScreen(artifact)).Sized(Size.X, Size.Y)
            .With(frame)
            .Holding(scene, Node(trim).Stretched(FrameWidth - 8));
    }

    /// <summary>Shows the sprite in the artifact's frame, or leaves the frame empty when there is none.</summary>
    public void Init(Sprite? artifactSprite)
    {
        if (artifact is null)
        {
            return;
        }

        artifact.Enabled = artifactSprite is not null;
        artifact.Sprite = artifactSprite;
    }
}

namespace KOB;

public sealed partial class GameConfig
{
    // By the artifact's sprite index: the first-kind relics, the second-kind relics, the fogs by element, then the rest.
    private readonly SpriteCollection artifactSprites = new(
        new("artifacts/element-nature1"), new("artifacts/element-order1"), new("artifacts/element-chaos1"),
        new("artifacts/element-light1"), new("artifacts/element-death1"),
        new("artifacts/element-nature2"), new("artifacts/element-order2"), new("artifacts/element-chaos2"),
        new("artifacts/element-light2"), new("artifacts/element-death2"),
        new("artifacts/fog-nature"), new("artifacts/fog-order"), new("artifacts/fog-chaos"),
        new("artifacts/fog-light"), new("artifacts/fog-death"),
        new("artifacts/storm"), new("artifacts/gold"), new("artifacts/ball-lightning"),
        new("artifacts/insurance"), new("artifacts/reset"));

    /// <summary>The picture of an artifact by its sprite index, or none past the table.</summary>
    public Sprite? ArtifactSprite(int spriteId) => artifactSprites.OrNone(spriteId);
}

namespace MaterialAnimations;

/// <summary>Picks one of the pictures that lie stacked in its graphic's texture, and shifts it by a random amount.</summary>
public sealed class RandomTextureOffset(Graphic renderer) : Component
{
    public const string YOffset = "_Y_Offset";
    public const string XOffsetRandomizer = "_X_Offset_Randomizer";

    /// <summary>How many pictures are stacked.</summary>
    public int TextureCount { get; init; } = 4;

    public Material Material => field ??= new Material().Instance(renderer);

    public void SetTextureIndex(int textureIndex, float xOffsetRandomizer)
    {
        Material.SetFloat(YOffset, textureIndex / (float)TextureCount);
        Material.SetFloat(XOffsetRandomizer, xOffsetRandomizer);
    }
}

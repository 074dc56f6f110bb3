namespace KOB.Fonts;

/// <summary>One cut of the game's typeface, with a material for each <see cref="FontStyle"/>.</summary>
public sealed record FontObject(FontWeight FontAsset)
{
    public FontMaterial DefaultMaterial { get; init; }
    public FontMaterial OutlineMaterial { get; init; } = new(OutlineWidth: 0.125f);
    public FontMaterial ShadowMaterial { get; init; } = new(ShadowDrop: 0.07f);
}

namespace KOB.Fonts;

/// <summary>The ink around a font's letters. Lengths are in ems, so that one material suits every size.</summary>
public readonly record struct FontMaterial(float OutlineWidth = 0, float ShadowDrop = 0)
{
    public TextStyle AppliedTo(TextStyle style) => style with
    {
        Outline = Theme.Ink,
        OutlineWidth = OutlineWidth * style.Size,
        Shadow = ShadowDrop > 0 ? Theme.Ink : Color.Clear,
        ShadowOffset = new Vector2(0, -ShadowDrop * style.Size),
    };
}

/*
 * On waking, turns the variant into a font and the style into one of that font's materials, then
 * restyles the label on the same object, if there is one.
 */
namespace KOB.Fonts;

/// <summary>Gives its object's label one of the fonts that the <see cref="FontSelector"/> has picked.</summary>
public sealed class DynamicFont(FontVariant variant = FontVariant.PRIMARY, FontStyle style = FontStyle.DEFAULT) : Component
{
    private FontSelector? fontSelector;

    public void UpdateFont()
    {
        var fonts = this.FindAndAssignIfNull(ref fontSelector).Font;
        var font = variant switch
        {
            FontVariant.DIGIT => fonts.DigitFont,
            FontVariant.SECONDARY => fonts.SecondaryFont,
            _ => fonts.PrimaryFont,
        };
        var material = style switch
        {
            FontStyle.SHADOW => font.ShadowMaterial,
            FontStyle.OUTLINE => font.OutlineMaterial,
            _ => font.DefaultMaterial,
        };

        var label = Object.Get<Label>();
        // Ink is scaled by the label's size at this moment, so a later change of size needs
        // another call: at size 40, an outline of 0.125 em becomes 5 units.
        label?.Style = material.AppliedTo(label.Style with { Weight = font.FontAsset });
    }

    protected override void Awake() => UpdateFont();
}

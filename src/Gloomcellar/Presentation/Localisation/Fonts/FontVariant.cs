/*
 * Names the three roles for which LanguageDependantFont holds a font.
 */
namespace KOB.Fonts;

public enum FontVariant
{
    PRIMARY,
    SECONDARY,
    DIGIT,
}

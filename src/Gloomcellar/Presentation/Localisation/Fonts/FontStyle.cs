/*
 * Font looks, numbered from 0, so an unset field is DEFAULT.
 */
namespace KOB.Fonts;

public enum FontStyle
{
    DEFAULT,
    OUTLINE,
    SHADOW,
}

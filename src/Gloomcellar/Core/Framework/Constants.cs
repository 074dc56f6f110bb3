/*
 * Holds ready-made rich-text fragments, each a sprite tag that picks an icon by name, wrapped in a
 * size tag.
 */
namespace KOB;

/// <summary>The markup that puts a currency's icon into a text.</summary>
public static class Constants
{
    /// <summary>
    /// The closing size tag confines the 70 to the icon, so text joined after it keeps its own
    /// size.
    /// </summary>
    public const string DIAMOND_ICON = "<size=70><sprite name=\"diamonds\"></size>";
    public const string GOLD_ICON = "<size=70><sprite name=\"gold\"></size>";
    public const string TEAR_ICON = "<size=70><sprite name=\"tears\"></size>";
    public const string SOUL_ICON = "<size=70><sprite name=\"souls\"></size>";
    public const string MONSTER_SOUL_ICON = "<size=70><sprite name=\"monsterSouls\"></size>";
    public const string KEY_ICON = "<size=70><sprite name=\"keys\"></size>";
}

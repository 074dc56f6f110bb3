/*
 * Holds the ids by which potion configurations, running potions and notification texts are
 * matched.
 */
namespace KOB.Items;

public static class ItemIDs
{
    public const string ID_HEALING_POTION = "healing_potion";
    public const string ID_IMMUNITY_POTION = "immunity_potion";
    public const string ID_STRENGTH_POTION = "strength_potion";
    public const string ID_ACID_POTION = "acid_potion";
}

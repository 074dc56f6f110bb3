using KOB.Items;
using KOB.Shop;

namespace KOB.Defaults;

/// <summary>Shorthand for the bundles of the shop and the special offers, which all draw on the same four extras.</summary>
internal static class BonusBundle
{
    /// <param name="potions">Healing potions.</param>
    /// <param name="minion">The id of a minion, given as one fully refined card.</param>
    public static BonusItems Bundle(string id = "", int souls = 0, int potions = 0, string? minion = null, int keys = 0) => new(
        id,
        resources: souls == 0 ? [] : [new BonusResource(ResourceType.Soul, amount: souls, spriteID: 0)],
        consumables: potions == 0 ? [] : [new BonusConsumable(ItemIDs.ID_HEALING_POTION, amount: potions, spriteID: 2)],
        minions: minion is null ? [] : [new BonusMinion(minion, amount: 1, spriteID: 0, refinementLevel: 3)],
        keys: keys == 0 ? [] : [new BonusKeys(keys)]);
}

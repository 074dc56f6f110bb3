/*
 * Builds the VIP levels as rows of rising point thresholds; the first needs 0 points, so its
 * allowances apply from the start.
 */
using KOB.Shop;
using KOB.VIP;

namespace KOB.Defaults;

internal static class DefaultVIP
{
    public static VIPConfig Create() => new(
    [
        new(pointsNeeded: 0, chestSlots: 2, maxChests: 1, adUses: 6, rerollUses: 3, []),
        new(pointsNeeded: 1_500, chestSlots: 3, maxChests: 2, adUses: 7, rerollUses: 5, ExclusiveBoosters()),
        new(pointsNeeded: 7_500, chestSlots: 5, maxChests: 3, adUses: 9, rerollUses: 10, []),
        new(pointsNeeded: 20_000, chestSlots: 8, maxChests: 4, adUses: 11, rerollUses: 15, []),
        new(pointsNeeded: 50_000, chestSlots: 10, maxChests: 5, adUses: 13, rerollUses: 30, []),
        new(pointsNeeded: 150_000, chestSlots: 15, maxChests: 6, adUses: 16, rerollUses: 50, []),
    ]);

    /// <summary>
    /// The same ids that DefaultShop marks as vipOnly. Only the 1,500-point row names them; the
    /// higher rows pass empty lists instead of repeating them.
    /// </summary>
    private static List<string> ExclusiveBoosters() =>
        [ShopItemIDs.BOOSTER_RANGED_ID, ShopItemIDs.BOOSTER_TRAP_ID, ShopItemIDs.BOOSTER_CEILING_ID];
}

/*
 * Builds the four built-in potions and the three packs that bundle them. Packs refer to potions by
 * the same ID constants that the item table uses, so a potion taken out of CreateItems must leave
 * the packs too.
 */
using KOB.Effects;
using KOB.Items;
using static KOB.Items.ItemIDs;
using static KOB.Items.ItemPackConfig;

namespace KOB.Defaults;

internal static class DefaultItems
{
    public static ItemsConfig CreateItems() => new(
    [
        new(ID_HEALING_POTION, "name_potion_heal", spriteID: 0, "description_potion_heal", [EffectIDs.POTION_HEAL]),
        new(ID_IMMUNITY_POTION, "name_potion_immunity", spriteID: 1, "description_potion_immunity", [EffectIDs.POTION_DEFENSE]),
        new(ID_STRENGTH_POTION, "name_potion_strength", spriteID: 2, "description_potion_strength", [EffectIDs.POTION_STRENGTHEN]),
        new(ID_ACID_POTION, "name_potion_acid", spriteID: 3, "description_potion_acid", [EffectIDs.POTION_ACID]),
    ]);

    public static List<ItemPackConfig> CreateItemPacks() =>
    [
        Pack(PACK_1_ID, sprite: 0, [new(ID_STRENGTH_POTION, 2), new(ID_ACID_POTION, 1)]),
        Pack(PACK_2_ID, sprite: 1, [new(ID_HEALING_POTION, 2), new(ID_IMMUNITY_POTION, 1)]),
        Pack(PACK_3_ID, sprite: 2, [new(ID_HEALING_POTION, 2), new(ID_IMMUNITY_POTION, 2), new(ID_STRENGTH_POTION, 2), new(ID_ACID_POTION, 2)]),
    ];

    /// <summary>
    /// Both text keys derive from the id: an id of "a" gives "a_name" and "a_descr", so renaming a
    /// pack also changes the texts it asks for.
    /// </summary>
    private static ItemPackConfig Pack(string id, int sprite, List<ItemCountPair> potions) =>
        new(id, name: id + "_name", description: id + "_descr", sprite, potions);
}

/*
 * Collects the ids of the help entries unlocked at the outset into one list. Fixed entries are
 * named directly, while those for chests, spells, VIP levels, items and heroes get their ids from
 * HelpIDs helpers, so they follow the ids of the things they explain.
 */
using KOB.Chests;
using KOB.Help;
using KOB.Items;
using KOB.Spells;
using static KOB.Help.HelpIDs;

namespace KOB.Defaults;

/// <summary>The help that is open from the start. Bosses, other set bonuses and New Game+ open when they are met.</summary>
internal static class DefaultHelp
{
    /// <summary>
    /// The VIP entries cover levels 0 to 5. Hero entries come from the Element enum, so a new
    /// element adds its entry by itself.
    /// </summary>
    public static HelpConfig Create() => new(
    [
        DUNGEON_GENERAL,
        CHESTS_MISC,
        GetChestEntryID(ChestIDs.SILVER_CHEST_ID),
        GetChestEntryID(ChestIDs.GOLD_CHEST_ID),
        GetChestEntryID(ChestIDs.ROYAL_CHEST_ID),
        GetChestEntryID(ChestIDs.BOSS_CHEST_ID),
        SPELLS_MISC,
        GetSpellsEntryID(SpellData.SPELL_TAP_ID),
        GetSpellsEntryID(SpellData.SPELL_FIRE_ID),
        GetSpellsEntryID(SpellData.SPELL_FREEZE_ID),
        GetSpellsEntryID(SpellData.SPELL_HEAL_ID),
        VIP_MISC,
        .. Enumerable.Range(0, 6).Select(GetVipEntryID),
        BESTIARY_MISC,
        PENTAGRAM_GENERAL,
        FIGHT_GENERAL,
        POTION_GENERAL,
        BONUS_GENERAL,
        GetSetBonusID("assembly_element_1"),
        BOSS_MISC,
        GetItemEntryID(ItemIDs.ID_HEALING_POTION),
        GetItemEntryID(ItemIDs.ID_IMMUNITY_POTION),
        GetItemEntryID(ItemIDs.ID_STRENGTH_POTION),
        GetItemEntryID(ItemIDs.ID_ACID_POTION),
        .. Enum.GetValues<Element>().Select(GetHeroEntryID),
    ]);
}

/*
 * Builds the string ids by which help entries are unlocked, marked as viewed and matched to their
 * cards. Articles have fixed ids here, while entries made for a configuration row join a kind and
 * the row's key through one private helper.
 */
using System.Globalization;

namespace KOB.Help;

/// <summary>The ids of help entries: the written articles, and those made for a row of the configuration.</summary>
public static class HelpIDs
{
    public const string DUNGEON_GENERAL = "help_entry_dungeon_general";
    public const string FIGHT_GENERAL = "help_entry_fight_general";
    public const string POTION_GENERAL = "help_entry_potion_general";
    public const string BONUS_GENERAL = "help_entry_bonus_general";
    public const string PENTAGRAM_GENERAL = "help_entry_pentagram_general";
    public const string RESET_GENERAL = "help_entry_reset_general";
    public const string CHESTS_MISC = "help_entry_chests_misc";
    public const string SPELLS_MISC = "help_entry_spells_misc";
    public const string VIP_MISC = "help_entry_vip_misc";
    public const string BESTIARY_MISC = "help_entry_bestiary_misc";
    public const string BOSS_MISC = "help_entry_boss_misc";

    public static string GetItemEntryID(string itemID) => EntryID("item", itemID);

    public static string GetSetBonusID(string bonusID) => EntryID("bonus", bonusID);

    /// <summary>
    /// Shares the kind "bonus" with GetSetBonusID, so a collection bonus and a room bonus with the
    /// same ID get the same entry id.
    /// </summary>
    public static string GetCollectionBonusID(string bonusID) => EntryID("bonus", bonusID);

    public static string GetBossEntryID(string bossID) => EntryID("boss", bossID);

    /// <summary>
    /// Keeps the casing of the enum name, unlike the hero text keys, which are in lower case.
    /// </summary>
    public static string GetHeroEntryID(Element element) => EntryID("hero", element.ToString());

    public static string GetVipEntryID(int index) => EntryID("vip", index.ToString(CultureInfo.InvariantCulture));

    public static string GetChestEntryID(string chestID) => EntryID("chests", chestID);

    public static string GetSpellsEntryID(string spellID) => EntryID("spells", spellID);

    /// <summary>
    /// These strings go into the saved lists of HelpData, so a changed pattern no longer matches
    /// entries already unlocked or viewed.
    /// </summary>
    private static string EntryID(string kind, string key) => $"help_entry_{kind}_{key}";
}

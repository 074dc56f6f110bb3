/*
 * Pairs each article id with its picture and builds an article's entry on request; HelpView's
 * category pages call Create when they are made, and some categories borrow the pictures for their
 * icons.
 */
using static KOB.Help.HelpIDs;

namespace KOB.Help;

/// <summary>The articles written for the help, each with the picture that teaches it best.</summary>
public static class HelpArticles
{
    /// <summary>
    /// Static fields initialise in text order, so the pictures that All uses must stay above it, or
    /// it would hold unset ones.
    /// </summary>
    public static readonly Sprite MenuIcon = new("help/menu");
    public static readonly Sprite DungeonPicture = new("help/dungeon");
    public static readonly Sprite ElementsPicture = new("help/elements");
    public static readonly Sprite BossZonesPicture = new("help/boss-zones");

    /// <summary>Every article, with its picture.</summary>
    public static readonly IReadOnlyList<(string Id, Sprite Picture)> All =
    [
        (DUNGEON_GENERAL, DungeonPicture),
        (FIGHT_GENERAL, ElementsPicture),
        (RESET_GENERAL, new("reset/header")),
        (PENTAGRAM_GENERAL, new("missions/pentagram")),
        (BOSS_MISC, BossZonesPicture),
        (BESTIARY_MISC, new("bestiary/menu")),
        (BONUS_GENERAL, new("setbonuses/assembly-same")),
        (POTION_GENERAL, new("items/healing")),
        (CHESTS_MISC, new("chests/gold-closed")),
        (SPELLS_MISC, new("spells/fire")),
        (VIP_MISC, new("vip/crown")),
    ];

    /// <summary>
    /// First throws on an id without a row in All.
    /// </summary>
    public static HelpViewEntry Create(string id) =>
        HelpArticleEntry.Create(id, All.First(article => article.Id == id).Picture).Object.Require<HelpViewEntry>();
}

/*
 * Lists bonuses by level and depth as flat rows, which Table turns into the nested lookup that
 * RoomBoni takes. DefaultRooms passes the result into the rooms configuration. Levels and depths
 * are sparse: level 10, for example, has no row and so no entry, and level 0 has entries for
 * depths 3 and 4 only.
 */
using static KOB.ConfigData;

namespace KOB.Defaults;

/// <summary>The built-in table of what digging unlocks and grants.</summary>
internal static class DefaultRoomBoni
{
    /// <summary>
    /// A row can grant several things at once, such as a spell together with keys. The amounts are
    /// not running totals: MinionDamage is 0.02 at level 8 and 0.01 at level 19. To add a bonus at
    /// a level and depth already listed, extend that row, because a second one for the same pair
    /// makes Table throw.
    /// </summary>
    public static RoomBoni Create() => Table(
        (level: 0, depth: 3, new() { MinionMaxLevel = 2 }),
        (level: 0, depth: 4, new() { Beastiary = true, Keys = 5 }),
        (level: 1, depth: 3, new() { Keys = 5 }),
        (level: 1, depth: 4, new() { Diamonds = 10 }),
        (level: 1, depth: 5, new() { FireSpell = true, Keys = 5 }),
        (level: 2, depth: 3, new() { Diamonds = 5 }),
        (level: 2, depth: 4, new() { ExtraStartRooms = 1 }),
        (level: 2, depth: 5, new() { Keys = 5 }),
        (level: 3, depth: 4, new() { MinionMaxLevel = 2 }),
        (level: 3, depth: 5, new() { SpellMaxLevel = 2, Keys = 5 }),
        (level: 3, depth: 6, new() { IceSpell = true }),
        (level: 4, depth: 4, new() { MinionMaxLevel = 2 }),
        (level: 4, depth: 5, new() { Keys = 5 }),
        (level: 4, depth: 6, new() { Diamonds = 5 }),
        (level: 5, depth: 4, new() { Keys = 5 }),
        (level: 5, depth: 6, new() { Diamonds = 5 }),
        (level: 6, depth: 4, new() { Diamonds = 5 }),
        (level: 6, depth: 5, new() { SpellMaxLevel = 2, PremiumTime = Hours(2) }),
        (level: 6, depth: 6, new() { ExtraStartRooms = 1 }),
        (level: 7, depth: 5, new() { Keys = 5 }),
        (level: 7, depth: 6, new() { MinionHealth = 0.02f }),
        (level: 8, depth: 5, new() { Diamonds = 5 }),
        (level: 8, depth: 7, new() { MinionDamage = 0.02f }),
        (level: 9, depth: 5, new() { HealingSpell = true }),
        (level: 9, depth: 7, new() { PremiumTime = Hours(2) }),
        (level: 11, depth: 5, new() { Diamonds = 3 }),
        (level: 11, depth: 7, new() { MinionMaxLevel = 4 }),
        (level: 13, depth: 7, new() { SpellMaxLevel = 2 }),
        (level: 16, depth: 5, new() { Diamonds = 10 }),
        (level: 16, depth: 8, new() { Keys = 5 }),
        (level: 19, depth: 5, new() { Keys = 5 }),
        (level: 19, depth: 8, new() { MinionDamage = 0.01f }),
        (level: 24, depth: 6, new() { MinionMaxLevel = 4 }),
        (level: 24, depth: 8, new() { MinionHealth = 0.01f }),
        (level: 29, depth: 8, new() { Diamonds = 5 }),
        (level: 34, depth: 5, new() { Keys = 5 }),
        (level: 34, depth: 7, new() { Diamonds = 10 }),
        (level: 34, depth: 9, new() { SpellMaxLevel = 4 }),
        (level: 39, depth: 5, new() { Keys = 5 }),
        (level: 39, depth: 7, new() { MinionMaxLevel = 5 }),
        (level: 39, depth: 9, new() { Diamonds = 10 }),
        (level: 49, depth: 5, new() { Diamonds = 10 }),
        (level: 49, depth: 7, new() { MinionMaxLevel = 5 }),
        (level: 49, depth: 9, new() { ExtraStartRooms = 1 }),
        (level: 59, depth: 7, new() { MinionMaxLevel = 5 }),
        (level: 69, depth: 7, new() { MinionDamage = 0.01f }),
        (level: 79, depth: 7, new() { MinionHealth = 0.01f }),
        (level: 89, depth: 7, new() { SpellMaxLevel = 5 }),
        (level: 99, depth: 7, new() { MinionMaxLevel = 5 }));

    /// <summary>
    /// Groups the rows by level, then keys each group by depth. The three rows of level 2 become
    /// one entry that maps 3 to diamonds, 4 to an extra start room and 5 to keys. Rows of one level
    /// need not stand together, since grouping collects them, but a repeated depth within a level
    /// throws an ArgumentException from the inner ToDictionary.
    /// </summary>
    private static RoomBoni Table(params (int level, int depth, RoomBonus2 bonus)[] rows) =>
        new(rows.GroupBy(row => row.level).ToDictionary(
            level => level.Key,
            level => level.ToDictionary(row => row.depth, row => row.bonus)));
}

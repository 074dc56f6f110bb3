/*
 * Expands short roster entries into full MinionConfig objects. Monster and Trap pack their numbers
 * into MinionStats and hand over to Kind, which derives the rest: id and prefab from the number,
 * target cells from the footprint's row, and the reward from the pay level. Trap fixes what
 * Monster leaves open, such as one target, one attacker and a hit on its own column.
 */
using System.Globalization;
using KOB.Minions;
using static KOB.ConfigData;
using static KOB.Minions.MinionConfig;

namespace KOB.Defaults;

// The shorthand in which the roster is written.
internal static partial class DefaultMinions
{
    /// <summary>
    /// The same for every trap, whatever its rarity.
    /// </summary>
    private const int TrapHP = 10;
    private const double SecondsUntilReady = 10;

    /// <summary>
    /// Row 0 is the floor and row 1 the ceiling, the same order in which the room grids store their
    /// cells.
    /// </summary>
    private static Footprint Floor(int width, int height) => new(Row: 0, new(width, height));

    private static Footprint Ceiling(int width, int height) => new(Row: 1, new(width, height));

    /// <param name="hits">The floor columns it strikes, counted from its own; negative is towards the entrance.</param>
    /// <param name="pay">Which of the four sacrifice rewards it pays. That does not always follow its rarity.</param>
    private static MinionConfig Monster(
        int number, string name, Element element, int rarity, Footprint footprint, int hp, float damage, int[] hits, int targets,
        int pay, EffectProc? proc = null, bool premium = false, double attackDuration = 1, int maxAttackers = 1)
    {
        var stats = new MinionStats(hp, damage, attackDuration, SecondsUntilReady, maxAttackers);
        return Kind(MinionType.Monster, number, name, element, rarity, footprint, stats, hits, targets, pay, proc, premium);
    }

    /// <param name="healthShare">The share of its target's current health that a hit takes.</param>
    private static MinionConfig Trap(
        int number, string name, Element element, int rarity, Footprint footprint, float healthShare, int pay, EffectProc proc)
    {
        // The health share travels in the slot that holds flat damage for a monster, so a reader
        // of these stats must check the minion type first.
        var stats = new MinionStats(TrapHP, healthShare, attackDuration: 1, SecondsUntilReady, maxAttackers: 1);
        return Kind(
            MinionType.Trap, number, name, element, rarity, footprint, stats, hits: [0], targets: 1, pay, proc, premium: false);
    }

    /// <summary>
    /// Target cells are relative to the minion, and -Row brings them down to the floor: hits [0,
    /// -1] become (0, -1) and (-1, -1) for a ceiling minion, but (0, 0) and (-1, 0) for one on the
    /// floor.
    /// </summary>
    private static MinionConfig Kind(
        MinionType type, int number, string name, Element element, int rarity, Footprint footprint, MinionStats stats,
        int[] hits, int targets, int pay, EffectProc? proc, bool premium) =>
        new(
            id: number.ToString(CultureInfo.InvariantCulture),
            name: name,
            minionType: type,
            prefabID: number,
            modelSize: footprint.Size,
            row: footprint.Row,
            rarity: rarity,
            element: element,
            stats: stats,
            attack: new MinionAttack([.. hits.Select(column => new DungeonPosition(column, -footprint.Row))], targets),
            effects: proc is null ? [] : [proc],
            discardGain: SacrificePay(pay),
            premiumExclusive: premium);

    /// <summary>
    /// A pay level outside 1 to 4 throws while the entry is being built, so a typing error cannot
    /// pass as a minion without a reward.
    /// </summary>
    private static RandomizedSacrificeReward SacrificePay(int level) => level switch
    {
        1 => DEFAULT_LEVEL_1_SACRIFICE_REWARDS,
        2 => DEFAULT_LEVEL_2_SACRIFICE_REWARDS,
        3 => DEFAULT_LEVEL_3_SACRIFICE_REWARDS,
        4 => DEFAULT_LEVEL_4_SACRIFICE_REWARDS,
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    private readonly record struct Footprint(int Row, DungeonPosition Size);
}

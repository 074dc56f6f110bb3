/*
 * Measures how far a room's minions go past the bonus's threshold. The type picks which minions or
 * ids to look at, then one helper adds up widths and the other counts the commonest id.
 */
using KOB.Minions;

namespace KOB.SetBonuses;

public sealed partial class AssemblySetBonusConfig
{
    /// <summary>
    /// Any negative level means unmet, so callers must test for below zero, not for this value.
    /// </summary>
    private const int NotMet = -1;

    /// <summary>The level that the minions of one room reach: 0 at the threshold, and negative short of it.</summary>
    public int AreConditionsMet(IReadOnlyList<Minion> minions) => Type switch
    {
        AssemblySetBonusType.ELEMENT => LevelByWidth(minions.Where(minion => minion.Element == Element), ElementCount),
        AssemblySetBonusType.TRAPS => LevelByWidth(minions.Where(minion => minion.IsTrap), TrapCount),
        AssemblySetBonusType.CEILING => LevelByWidth(minions.Where(minion => minion.Row == 1), CeilingCount),
        AssemblySetBonusType.SAME => LevelByCount(minions.Select(minion => minion.ConfigID), least: 1, SameCount),
        AssemblySetBonusType.EFFECT => LevelByCount(
            minions.SelectMany(minion => minion.Config.Effects).Select(proc => proc.ID), SetBonuses.MIN_MINIONS, EffectCount),
        _ => NotMet,
    };

    /// <summary>
    /// Enough separate minions must match, however wide they are; then widths count. Widths 1, 2
    /// and 2 against 4 give level 1.
    /// </summary>
    private static int LevelByWidth(IEnumerable<Minion> matching, int threshold) =>
        matching.ToList() is { Count: >= SetBonuses.MIN_MINIONS } set ? set.Sum(minion => minion.Width) - threshold : NotMet;

    /// <summary>
    /// An empty room counts as 0, which least turns into NotMet even if the threshold is 0.
    /// </summary>
    private static int LevelByCount(IEnumerable<string> ids, int least, int threshold)
    {
        var commonest = ids.CountBy(id => id).Select(pair => pair.Value).DefaultIfEmpty().Max();
        return commonest < least ? NotMet : commonest - threshold;
    }
}

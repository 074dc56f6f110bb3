/*
 * Measures a mission's goals against the state of the run. For a typical goal, a Has method tells
 * whether the mission sets it, a ProgressValues method reads the current and target numbers, and a
 * Progress method turns that pair into a share. The per-frame check asks the Has method first and
 * measures only goals that are present. Shares may exceed 1, as with 12 waves of 10; the check
 * counts such a goal as met and caps the share it stores. A time limit has no share, only a test
 * and a remaining time.
 */
using System.Runtime.InteropServices;

namespace KOB.Levels;

// For each kind of goal: whether a mission has it, the share of it that is done, and the numbers behind that share.
public sealed partial class Levels
{
    public static bool HasDepthCondition(in LevelVictoryConditions goals) => goals.RequiredDepth > 0;

    public static bool HasHeroWavesCondition(in LevelVictoryConditions goals) => goals.RequiredHeroWaves > 0;

    public static bool HasBossesCondition(in LevelVictoryConditions goals) => goals.RequiredBosses > 0;

    /// <summary>
    /// A missing list and an empty one both mean no goal.
    /// </summary>
    public static bool HasBossIDCountsCondition(in LevelVictoryConditions goals) => goals.RequiredBossIDCounts is { Count: > 0 };

    public static bool HasGoldCondition(in LevelVictoryConditions goals) => goals.RequiredGold > 0;

    public static bool HasDurationCondition(in LevelVictoryConditions goals) => goals.RequiredDuration > 0;

    public static bool HasTimeLimitCondition(in LevelVictoryConditions goals) => goals.RequiredTimeLimit > 0;

    public static bool HasHeroElementCountContidion(in LevelVictoryConditions goals) => goals.HeroElementCount.Count > 0;

    /// <summary>From 0 to 1, counting only the rooms that the player has to dig.</summary>
    public float RequiredDepthProgress(in LevelVictoryConditions goals)
    {
        var (depth, goal) = RequiredDepthProgressValues(goals);
        var given = StartDepth + rooms.Bonus.ExtraStartRooms;
        // Testing the goal first also covers goals no deeper than the given rooms, so the divisor
        // here is positive. With 3 given rooms and a goal of 8, depth 5 yields 2 / 5 = 0.4.
        return depth >= goal ? 1 : depth <= given ? 0 : Share((depth - given, goal - given));
    }

    public float RequiredHeroWavesProgress(in LevelVictoryConditions goals) => Share(RequiredHeroWavesProgressValues(goals));

    public float RequiredBossesProgress(in LevelVictoryConditions goals) => Share(RequiredBossesProgressValues(goals));

    public float RequiredBossIDCountsProgress(in LevelVictoryConditions goals) =>
        Share(RequiredBossIDCountsProgressValues(goals));

    public float RequiredGoldProgress(in LevelVictoryConditions goals) => Share(RequiredGoldProgressValues(goals));

    /// <summary>
    /// Divides without the zero guard of Share, so ask HasDurationCondition first.
    /// </summary>
    public float RequiredDurationProgress(in LevelVictoryConditions goals) => (float)(gameTime.Time / goals.RequiredDuration);

    public float RequiredHeroElementCountProgress(in LevelVictoryConditions goals) =>
        Share(RequiredHeroElementCountProgressValues(goals));

    /// <summary>
    /// These depths include the given rooms, unlike the share.
    /// </summary>
    public (int Current, int Target) RequiredDepthProgressValues(in LevelVictoryConditions goals) =>
        (rooms.RealDepth, goals.RequiredDepth);

    public (int Current, int Target) RequiredHeroWavesProgressValues(in LevelVictoryConditions goals) =>
        (gameData.HeroesData.WavesKilledCount, goals.RequiredHeroWaves);

    public (int Current, int Target) RequiredBossesProgressValues(in LevelVictoryConditions goals) =>
        (gameData.BossesData.DefeatedCount, goals.RequiredBosses);

    /// <summary>Summed over the named bosses; more kills of one do not make up for another.</summary>
    public (int Current, int Target) RequiredBossIDCountsProgressValues(in LevelVictoryConditions goals)
    {
        var (current, target) = (0, 0);
        // Spans avoid allocating in the per-frame check; neither list may grow or shrink while
        // they are in use.
        var defeated = CollectionsMarshal.AsSpan(gameData.BossesData.DefeatedIDs);
        foreach (var (bossID, count) in CollectionsMarshal.AsSpan(goals.RequiredBossIDCounts))
        {
            // Capped per entry: for goals A×2 and B×1, three kills of A alone give 2 of 3.
            current += Math.Min(defeated.Count(bossID), count);
            target += count;
        }

        return (current, target);
    }

    /// <summary>Goes by the most gold held at one time, so spending does not undo it.</summary>
    public (int Current, int Target) RequiredGoldProgressValues(in LevelVictoryConditions goals) =>
        (Data.CurrentLevelMaxGoldCount, goals.RequiredGold);

    /// <summary>
    /// The element's numeric value is the array index.
    /// </summary>
    public (int Current, int Target) RequiredHeroElementCountProgressValues(in LevelVictoryConditions goals) =>
        (CurrentLevelHeroElementCount[(int)goals.HeroElementCount.Element], goals.HeroElementCount.Count);

    /// <summary>Seconds still to survive.</summary>
    public double RequiredDurationRemainingTime(in LevelVictoryConditions goals) =>
        Math.Max(goals.RequiredDuration - gameTime.Time, 0);

    /// <summary>Seconds until the mission is lost.</summary>
    public double RequiredTimeLimitRemainingTime(in LevelVictoryConditions goals) =>
        Math.Max(goals.RequiredTimeLimit - gameTime.Time, 0);

    /// <summary>
    /// The cast prevents integer division, which would turn 3 of 10 into 0. A target of 0 or less
    /// counts as done.
    /// </summary>
    private static float Share((int Current, int Target) values) => values.Target > 0 ? (float)values.Current / values.Target : 1;
}

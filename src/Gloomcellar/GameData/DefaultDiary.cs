/*
 * Hands over five lists of thresholds, one for each statistic; each list rises without repeats, so
 * put a new milestone in its place by size.
 */
using KOB.Diary;

namespace KOB.Defaults;

/// <summary>The milestones that the diary notes.</summary>
internal static class DefaultDiary
{
    public static DiaryConfig Create() => new(
        minionsCollectedMilestones: [10, 25, 50, 75, 100, 250, 500, 1_000],
        runMilestones: [10, 25, 50, 100, 150, 200, 250, 500],
        depthMilestones: [10, 20, 30, 40, 50, 70, 80, 90, 100],
        wavesMilestones: [1_000, 2_500, 5_000, 10_000, 25_000, 50_000, 100_000],
        heroesKilledMilestones: [10_000, 25_000, 50_000, 100_000, 250_000, 500_000, 1_000_000]);
}

using KOB;
using KOB.Stats;

namespace Gloomcellar.Tests.Progression.Achievements;

/// <summary>Saves whose counters and achievement levels stand where a test needs them.</summary>
internal static class AchievementSaves
{
    /// <summary>Sets the counter, and records each of its levels with the value as its own; the first few claimed.</summary>
    public static void Count(this SaveData save, string id, int value, int claimedLevels = 0)
    {
        save.Stats.Stats.Add(new StatData(id, value));
        foreach (var level in ConfigData.DEFAULT.AchievementConfigs.Where(level => level.ID == id))
        {
            var claimed = level.Level <= claimedLevels;
            save.AchievementsData.Achievements.Add(new AchievementData(level.UniqueID)
            {
                Gained = claimed ? level.Required : value,
                IsClaimed = claimed,
            });
        }
    }
}

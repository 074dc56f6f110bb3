using KOB.Achievements;
using KOB.Stats;

namespace KOB;

// The achievements follow the counters, and a claimed level pays into the wallet, where the gain is counted again.
public sealed partial class Game
{
    private KOBAchievements achievements = null!;
    private KOBAchievementRewards achievementRewards = null!;

    /// <summary>Every change of a lifetime counter: the achievements follow it first, then the diary notes its milestones.</summary>
    private void onStatTrackerTrack(StatData stat, int oldValue)
    {
        achievements.Set(stat.ID, stat.Value);
        diary.HandleStatUpdated(stat, oldValue);
    }

    private void onAchievementClaimed(Achievement achievement)
    {
        if (achievementRewards.ForAchievement(achievement) is { } reward)
        {
            resources.Add(reward.Resources);
        }
        else
        {
            Log.Warning($"No reward for the achievement level {achievement.UniqueID}");
        }
    }

    // A completion waits to be claimed; the banner is the achievements' own.
    private void onAchievementCompleted(Achievement achievement)
    {
    }

    private void onShowAchievementsView() => achievements.ShowView();
}

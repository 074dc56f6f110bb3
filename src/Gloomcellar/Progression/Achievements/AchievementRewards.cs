namespace KOB.Achievements;

/// <summary>Finds the reward of an achievement level among the records of the configuration.</summary>
public abstract class AchievementRewards<T> : Component where T : AchievementReward
{
    protected abstract IReadOnlyList<T> configs { get; }

    /// <summary>The first record of the id and level, or none.</summary>
    public T? Find(string id, int level)
    {
        foreach (var reward in configs)
        {
            if (reward.ID == id && reward.Level == level)
            {
                return reward;
            }
        }

        return null;
    }

    public T? ForAchievement(Achievement achievement) => Find(achievement.ID, achievement.Level);
}

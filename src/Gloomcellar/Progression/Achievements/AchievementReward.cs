using Newtonsoft.Json;

namespace KOB.Achievements;

/// <summary>Ties a reward to the <see cref="AchievementConfig"/> of the same id and level.</summary>
public class AchievementReward(string id, int level) : Config(id)
{
    public AchievementReward() : this("", 0) { }

    [JsonProperty("lvl")] public int Level { get; private set; } = level;
}

using KOB.Resources;
using Newtonsoft.Json;

namespace KOB.Achievements;

/// <summary>The resources paid when an achievement level is claimed.</summary>
public sealed class KOBAchievementReward(string id, int level, ResourceData resources) : AchievementReward(id, level)
{
    public KOBAchievementReward() : this("", 0, ResourceData.Empty) { }

    [JsonProperty("drs")] public ResourceData Resources { get; private set; } = resources;
}

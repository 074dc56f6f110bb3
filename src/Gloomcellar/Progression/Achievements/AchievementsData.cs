using Newtonsoft.Json;

namespace KOB.Achievements;

/// <summary>The saved progress of every achievement level ever loaded. No reset clears it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AchievementsData(List<AchievementData> achievements)
{
    public AchievementsData() : this([]) { }

    [JsonProperty("achievements")] public List<AchievementData> Achievements { get; private set; } = achievements;
}

using Newtonsoft.Json;

namespace KOB.DailyQuests;

/// <summary>The saved state of one quest. The live quest counts straight into it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyQuestData
{
    [JsonProperty("dailyQuest")] public DailyQuestType DailyQuestType { get; set; }

    [JsonProperty("progress")] public int Progress { get; set; }

    [JsonProperty("goal")] public int Goal { get; set; }

    /// <summary>The values drawn from the template's pools, in pool order.</summary>
    [JsonProperty("additionalParameters")] public int[]? AdditionalParameters { get; set; }

    /// <summary>When the goal was reached, in seconds of the global clock; -1 while the quest is open.</summary>
    [JsonProperty("completedTime")] public double CompletedTime { get; set; } = -1;
}

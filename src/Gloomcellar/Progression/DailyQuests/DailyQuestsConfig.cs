using Newtonsoft.Json;

namespace KOB.DailyQuests;

/// <summary>The timing of a quest day, the templates for its five quests, and their rewards.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyQuestsConfig(
    int startTimeOfDay, int notificationOffset, int minimumStartDayDuration, List<DailyQuestConfig> starterDailyQuests,
    List<DailyQuestConfig> guaranteedDailyQuests, List<DailyQuestConfig> dailyQuestPool,
    List<DailyQuestsRewardConfig> rewardConfigs)
{
    [JsonConstructor]
    private DailyQuestsConfig() : this(0, 0, 0, [], [], [], []) { }

    /// <summary>Seconds after local midnight at which one quest day gives way to the next.</summary>
    [JsonProperty("startTimeOfDay")] public int StartTimeOfDay { get; private set; } = startTimeOfDay;

    /// <summary>Seconds from the end of a quest day to the first reminder.</summary>
    [JsonProperty("notificationOffset")] public int NotificationOffset { get; private set; } = notificationOffset;

    /// <summary>The least length of a player's very first quest day, in seconds.</summary>
    [JsonProperty("minStartDayDuration")] public int MinimumStartDayDuration { get; private set; } = minimumStartDayDuration;

    /// <summary>The five quests of the first day.</summary>
    [JsonProperty("starterQuests")]
    public IReadOnlyList<DailyQuestConfig> StarterDailyQuests { get; private set; } = starterDailyQuests;

    /// <summary>The quests that head every later day.</summary>
    [JsonProperty("guaranteedDailyQuests")]
    public IReadOnlyList<DailyQuestConfig> GuaranteedDailyQuests { get; private set; } = guaranteedDailyQuests;

    /// <summary>The candidates for the remaining places of a later day.</summary>
    [JsonProperty("questPool")] public IReadOnlyList<DailyQuestConfig> DailyQuestPool { get; private set; } = dailyQuestPool;

    /// <summary>The reward sets, by rising requirement.</summary>
    [JsonProperty("rewardConfigs")]
    public IReadOnlyList<DailyQuestsRewardConfig> RewardConfigs { get; private set; } = rewardConfigs;
}

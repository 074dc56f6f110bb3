using Newtonsoft.Json;

namespace KOB.DailyQuests;

/// <summary>The current quest day, as saved. Times are Unix seconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyQuestsData
{
    /// <summary>Zero or less until the first quest day is set up.</summary>
    [JsonProperty("currentDayEndTime")] public double CurrentDayEndTime { get; set; } = -1;

    /// <summary>0 to 4: climbs with each consecutive day on which the completion reward is taken.</summary>
    [JsonProperty("rewardTier")] public int CompletionRewardTier { get; set; }

    /// <summary>The local midnight that began the calendar day on which the completion reward was last taken.</summary>
    [JsonProperty("lastCollectedDay")] public double LastCompletionRewardCollectedDay { get; set; }

    /// <summary>Reserved in the file; always 0.</summary>
    [JsonProperty("lastTierUpdateDay")] public double LastRewardTierUpdatedDay { get; private set; }

    /// <summary>The day's quests, in display order.</summary>
    [JsonProperty("activeQuests")] public List<DailyQuestData> ActiveQuestData { get; set; } = [];

    /// <summary>Saved whole, so that a new configuration does not change what the running day pays.</summary>
    [JsonProperty("activeRewards")] public DailyQuestsRewardConfig? ActiveQuestRewardConfig { get; set; }

    /// <summary>One flag for each quest, then a last one for the completion reward.</summary>
    [JsonProperty("rewardsTaken")] public List<bool>? RewardsTaken { get; set; }
}

using KOB.Rewards;
using Newtonsoft.Json;

namespace KOB.DailyQuests;

/// <summary>What a quest day pays, from some point of the campaign on.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyQuestsRewardConfig(
    int prestigeIndexRequirement, List<RewardData> questRewards, List<RewardData> completionRewards)
{
    [JsonConstructor]
    private DailyQuestsRewardConfig() : this(0, [], []) { }

    /// <summary>The index of a prestige level. The set applies from the mission at which that level begins.</summary>
    [JsonProperty("prestigeReq")] public int PrestigeIndexRequirement { get; private set; } = prestigeIndexRequirement;

    /// <summary>The reward of each of the day's quests, by position.</summary>
    [JsonProperty("questRewards")] public IReadOnlyList<RewardData> QuestRewards { get; private set; } = questRewards;

    /// <summary>The reward for finishing the whole day, by <see cref="DailyQuestsData.CompletionRewardTier"/>.</summary>
    [JsonProperty("completedRewards")]
    public IReadOnlyList<RewardData> CompletionRewards { get; private set; } = completionRewards;
}

using KOB.Rewards;
using Newtonsoft.Json;

namespace KOB;

/// <summary>One stretch of a weekly event and the reward at its end.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WeeklyQuestPhaseConfig(int amount, RewardData rewardData)
{
    /// <summary>The count of this phase alone. Its target also includes the amounts of all phases before it.</summary>
    [JsonProperty("amount")] public int Amount { get; private set; } = amount;

    [JsonProperty("reward")] public RewardData RewardData { get; private set; } = rewardData;
}

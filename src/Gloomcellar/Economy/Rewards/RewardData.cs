using Newtonsoft.Json;

namespace KOB.Rewards;

/// <summary>One thing that a quest pays.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RewardData(string rewardId, int amount)
{
    /// <summary>One of <see cref="RewardIds.Ids"/>, in any letter case.</summary>
    [JsonProperty(nameof(RewardId))]
    public string RewardId { get; } = rewardId;

    /// <summary>A count; seconds for premium time; the configuration id for a minion. Boosters ignore it.</summary>
    [JsonProperty(nameof(Amount))]
    public int Amount { get; } = amount;
}

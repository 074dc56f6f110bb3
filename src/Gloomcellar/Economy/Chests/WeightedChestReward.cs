using Newtonsoft.Json;

namespace KOB.Chests;

/// <summary>One entry of the table that a chest draws from.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WeightedChestReward
{
    public WeightedChestReward(float chance, ChestReward reward)
    {
        Chance = chance;
        Reward = reward;
    }

    [JsonConstructor]
    private WeightedChestReward()
    {
    }

    /// <summary>A weight against the other entries, not a probability.</summary>
    [JsonProperty("chance")]
    public float Chance { get; private set; }

    [JsonProperty("raward")]
    public ChestReward Reward { get; private set; } = null!;
}

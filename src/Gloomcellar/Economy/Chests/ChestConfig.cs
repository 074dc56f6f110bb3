using Newtonsoft.Json;

namespace KOB.Chests;

/// <summary>One type of chest.</summary>
public sealed class ChestConfig : Config
{
    public ChestConfig(
        string id,
        int rarity,
        int prefabID,
        MathParserExpression dropChance,
        float timeToUnlock,
        float timeToDisappear,
        int requiredKeys,
        int rewardCount,
        List<WeightedChestReward> rewards,
        List<ChestReward>? riggedRewards)
        : base(id)
    {
        Rarity = rarity;
        PrefabID = prefabID;
        DropChance = dropChance;
        TimeToUnlock = timeToUnlock;
        TimeToDisappear = timeToDisappear;
        RequiredKeys = requiredKeys;
        RewardCount = rewardCount;
        Rewards = rewards;
        RiggedRewards = riggedRewards;
    }

    [JsonConstructor]
    private ChestConfig()
    {
    }

    /// <summary>0 silver, 1 gold, 2 royal, 3 boss.</summary>
    [JsonProperty("rarity")]
    public int Rarity { get; private set; }

    /// <summary>Picks the chest's look, and ranks the chests of the waiting queue.</summary>
    [JsonProperty("pfb")]
    public int PrefabID { get; private set; }

    /// <summary>This type's weight when a wave drops a chest; x is the heroes' drop strength.</summary>
    [JsonProperty("dropChance")]
    public MathParserExpression DropChance { get; private set; } = "0";

    /// <summary>Seconds on the run clock that the chest lies in the dungeon.</summary>
    [JsonProperty("ttd")]
    public double TimeToDisappear { get; private set; }

    /// <summary>Seconds on the global clock that unlocking takes.</summary>
    [JsonProperty("ttu")]
    public double TimeToUnlock { get; private set; }

    /// <summary>The price of opening it at once, before any unlocking.</summary>
    [JsonProperty("keys")]
    public int RequiredKeys { get; private set; }

    /// <summary>How many rewards an opening yields, the rigged ones included.</summary>
    [JsonProperty("rewardCount")]
    public int RewardCount { get; private set; }

    [JsonProperty("rewards")]
    public IReadOnlyList<WeightedChestReward> Rewards { get; private set; } = [];

    /// <summary>Given first and in full, even when they outnumber <see cref="RewardCount"/>.</summary>
    [JsonProperty("riggedRewards")]
    public IReadOnlyList<ChestReward>? RiggedRewards { get; private set; }
}

using Newtonsoft.Json;

namespace KOB.Booster;

/// <summary>A pack of minion cards. The title and the descriptions are text keys.</summary>
public sealed class BoosterConfig : Config
{
    public BoosterConfig(
        string id,
        string title,
        string description,
        string detailedDescription,
        BoosterRarity rarity,
        int spriteID,
        float openTime,
        string openType,
        List<RandomReward> randomRewards,
        SpecificReward specificReward)
        : base(id)
    {
        Title = title;
        Description = description;
        DetailedDescription = detailedDescription;
        Rarity = rarity;
        SpriteID = spriteID;
        OpenTime = openTime;
        OpenType = openType;
        RewardRandoms = randomRewards;
        RewardSpecific = specificReward;
    }

    [JsonConstructor]
    private BoosterConfig()
    {
    }

    [JsonProperty("title")]
    public string Title { get; private set; } = "";

    [JsonProperty("descr")]
    public string Description { get; private set; } = "";

    [JsonProperty("detail")]
    public string DetailedDescription { get; private set; } = "";

    [JsonProperty("rarity")]
    public BoosterRarity Rarity { get; private set; }

    [JsonProperty("sprite")]
    public int SpriteID { get; private set; }

    /// <summary>Seconds until the pack bursts by itself.</summary>
    [JsonProperty("openTime")]
    public float OpenTime { get; private set; }

    /// <summary>Names the particles of the opening.</summary>
    [JsonProperty("openType")]
    public string OpenType { get; private set; } = "";

    [JsonProperty("randomRewards")]
    public IReadOnlyList<RandomReward> RewardRandoms { get; private set; } = [];

    /// <summary>Dealt after the random cards.</summary>
    [JsonProperty("specificReward")]
    public SpecificReward RewardSpecific { get; private set; } = new([]);

    /// <summary>One card that is drawn by chance.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class RandomReward
    {
        public RandomReward(List<float> chances, int minionCount)
        {
            Chances = chances;
            MinionCount = minionCount;
        }

        [JsonConstructor]
        private RandomReward()
        {
        }

        /// <summary>One weight per minion rarity, 0 to 3.</summary>
        [JsonProperty("chances")]
        public IReadOnlyList<float> Chances { get; private set; } = [];

        /// <summary>Carried in the file only: an entry always yields one card.</summary>
        [JsonProperty("count")]
        public int MinionCount { get; private set; }
    }

    /// <summary>The cards that a pack always holds.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class SpecificReward
    {
        public SpecificReward(Dictionary<string, int> minionCounts) => MinionCounts = minionCounts;

        [JsonConstructor]
        private SpecificReward()
        {
        }

        /// <summary>Copies by minion id.</summary>
        [JsonProperty("counts")]
        public IReadOnlyDictionary<string, int> MinionCounts { get; private set; } = new Dictionary<string, int>();
    }
}

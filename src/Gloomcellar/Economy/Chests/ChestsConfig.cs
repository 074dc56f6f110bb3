using Newtonsoft.Json;

namespace KOB.Chests;

/// <summary>The chest types, and how often waves drop them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChestsConfig
{
    public ChestsConfig(
        int startSlots,
        MathParserExpression slotCost,
        List<ChestConfig> chestConfigs,
        float secondsToDiamonds,
        float keysToDiamonds,
        MathParserExpression dropChance,
        int dropInterval,
        double clearQueueDuration)
    {
        StartSlots = startSlots;
        SlotCost = slotCost;
        ChestConfigs = chestConfigs;
        SecondsToDiamonds = secondsToDiamonds;
        KeysToDiamonds = keysToDiamonds;
        DropChance = dropChance;
        DropInterval = dropInterval;
        ClearQueueDuration = clearQueueDuration;
    }

    [JsonConstructor]
    private ChestsConfig()
    {
    }

    /// <summary>Carried in the file only: the VIP level decides the number of slots.</summary>
    [JsonProperty("slots")]
    public int StartSlots { get; private set; }

    /// <summary>Carried in the file; no rule reads it.</summary>
    [JsonProperty("slotCost")]
    public MathParserExpression SlotCost { get; private set; } = "0";

    [JsonProperty("chests")]
    public IReadOnlyList<ChestConfig> ChestConfigs { get; private set; } = [];

    /// <summary>Carried in the file; no rule reads it.</summary>
    [JsonProperty("secToDia")]
    public float SecondsToDiamonds { get; private set; }

    /// <summary>Diamonds per key when a chest is opened at once.</summary>
    [JsonProperty("keyToDia")]
    public float KeysToDiamonds { get; private set; }

    /// <summary>The probability that a wave drops a chest; x is the number of chests in the deck.</summary>
    [JsonProperty("dropChance")]
    public MathParserExpression DropChance { get; private set; } = "0";

    /// <summary>A wave may drop a chest only when the wave counter is a multiple of this. At least 1.</summary>
    [JsonProperty("dropInterval")]
    public int DropInterval { get; private set; }

    /// <summary>Carried in the file; no rule reads it.</summary>
    [JsonProperty("resetsForRiggedChest")]
    public int ResetsForRiggedChest { get; private set; }

    /// <summary>Seconds on the run clock that the waiting queue lasts after the last chest joined it.</summary>
    [JsonProperty("clearQueueTime")]
    public double ClearQueueDuration { get; private set; }
}

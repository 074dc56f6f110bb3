using Newtonsoft.Json;

namespace KOB.Chests;

/// <summary>The chests part of the save. A chest is in exactly one of its two lists.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChestsData
{
    public ChestsData(List<ChestData> chestDatas, int dropInterval, bool hasCollectedRiggedChest, double clearQueueTime)
    {
        ChestDatas = chestDatas;
        DropInterval = dropInterval;
        HasCollectedRiggedChest = hasCollectedRiggedChest;
        ClearQueueTime = clearQueueTime;
    }

    [JsonConstructor]
    private ChestsData()
    {
    }

    /// <summary>The number of waves rewarded so far.</summary>
    [JsonProperty("dropInterval")]
    public int DropInterval { get; set; }

    /// <summary>Carried in the file; no rule reads it.</summary>
    [JsonProperty("slots")]
    public int AcquiredSlots { get; private set; }

    /// <summary>The chests in the dungeon and in the deck.</summary>
    [JsonProperty("chests")]
    public List<ChestData> ChestDatas { get; set; } = [];

    /// <summary>Carried in the file; no rule reads it.</summary>
    [JsonProperty("hasCollectedRiggedChest")]
    public bool HasCollectedRiggedChest { get; set; }

    /// <summary>The run-clock second at which the waiting queue is emptied.</summary>
    [JsonProperty("clearQueueTime")]
    public double ClearQueueTime { get; set; }

    /// <summary>Chests clicked while the deck was full, oldest first. A save without a queue gets an empty one.</summary>
    [JsonProperty("chestsQueued")]
    public List<ChestData> ChestsQueued { get; set; } = [];
}

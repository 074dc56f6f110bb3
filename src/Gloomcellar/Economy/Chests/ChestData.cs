using Newtonsoft.Json;

namespace KOB.Chests;

/// <summary>A chest that lies in the dungeon, waits in the queue or sits in the deck.</summary>
public sealed class ChestData : EntityData
{
    public ChestData(string configID)
        : base(configID)
    {
    }

    [JsonConstructor]
    private ChestData()
    {
    }

    /// <summary>The run-clock second at which it vanishes from the dungeon.</summary>
    [JsonProperty("dt")]
    public double DisappearTime { get; set; }

    /// <summary>The global-clock second at which unlocking ends.</summary>
    [JsonProperty("ut")]
    public double UnlockTime { get; set; }

    /// <summary>True from the moment unlocking starts.</summary>
    [JsonProperty("unl")]
    public bool IsUnlocked { get; set; }

    /// <summary>Its rewards were claimed.</summary>
    [JsonProperty("opn")]
    public bool IsOpen { get; set; }

    /// <summary>True from the moment the disappear timer starts.</summary>
    [JsonProperty("dpr")]
    public bool IsDisappeared { get; set; }

    /// <summary>It is in the deck.</summary>
    [JsonProperty("pup")]
    public bool IsPickedUp { get; set; }
}

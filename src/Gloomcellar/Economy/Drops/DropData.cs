using Newtonsoft.Json;

namespace KOB.Drops;

/// <summary>A drop that lies in the dungeon.</summary>
public sealed class DropData : EntityData
{
    public DropData(DropType type, int amount)
        : base(type.ToString()) => Amount = amount;

    [JsonConstructor]
    private DropData()
    {
    }

    /// <summary>The run-clock second at which the drop's timer started; a chest stores the end instead.</summary>
    [JsonProperty("rt")]
    public double DisappearTime { get; set; }

    /// <summary>True from the moment the timer starts.</summary>
    [JsonProperty("dpr")]
    public bool IsDisappeared { get; set; }

    [JsonProperty("pup")]
    public bool IsPickedUp { get; set; }

    [JsonProperty("amount")]
    public int Amount { get; set; }
}

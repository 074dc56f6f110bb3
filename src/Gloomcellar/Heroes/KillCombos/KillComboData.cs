using Newtonsoft.Json;

namespace KOB.KillCombo;

/// <summary>The running kill combo. Both values are 0 while none runs.</summary>
public sealed class KillComboData : EntityData
{
    public KillComboData()
    {
    }

    public KillComboData(string configId)
        : base(configId)
    {
    }

    [JsonProperty("cnt")]
    public int Count { get; set; }

    /// <summary>Run-clock time of the latest kill.</summary>
    [JsonProperty("lct")]
    public double LastComboTime { get; set; }
}

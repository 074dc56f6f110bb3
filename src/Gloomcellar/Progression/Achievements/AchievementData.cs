using Newtonsoft.Json;

namespace KOB;

/// <summary>The saved progress of one level. Its configuration id is the <see cref="AchievementConfig.UniqueID"/>.</summary>
public sealed class AchievementData : Data
{
    public AchievementData() { }

    public AchievementData(string configId) : base(configId) { }

    /// <summary>The counter's value as last copied here; it stops following once the level is complete.</summary>
    [JsonProperty("gnd")] public int Gained { get; set; }

    [JsonProperty("clm")] public bool IsClaimed { get; set; }
}

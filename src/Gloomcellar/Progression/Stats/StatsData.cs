using Newtonsoft.Json;

namespace KOB.Stats;

/// <summary>The saved counters, in the order in which each was first touched. No reset clears them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class StatsData(List<StatData> stats)
{
    public StatsData() : this([]) { }

    [JsonProperty("stats")] public List<StatData> Stats { get; private set; } = stats;
}

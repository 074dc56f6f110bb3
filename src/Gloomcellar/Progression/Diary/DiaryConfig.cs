/*
 * Holds the thresholds that Diary checks the lifetime counters against. It waits for the first
 * value above a counter, so a list out of order could pass over milestones, and an empty one gives
 * -1, which means no line.
 */
using Newtonsoft.Json;

namespace KOB.Diary;

/// <summary>The values of five lifetime counters that earn a line in the diary. Each list ascends.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DiaryConfig(
    List<int> minionsCollectedMilestones, List<int> runMilestones, List<int> depthMilestones, List<int> wavesMilestones,
    List<int> heroesKilledMilestones)
{
    public DiaryConfig() : this([], [], [], [], []) { }

    /// <summary>
    /// The next milestone must be strictly greater: with 10, 50 and 100, a counter at 50 waits for
    /// 100.
    /// </summary>
    [JsonProperty("minionsCollectedMs")]
    public IReadOnlyList<int> MinionsCollectedMilestones { get; private set; } = minionsCollectedMilestones;

    [JsonProperty("runMs")] public IReadOnlyList<int> RunMilestones { get; private set; } = runMilestones;

    [JsonProperty("depthMs")] public IReadOnlyList<int> DepthMilestones { get; private set; } = depthMilestones;

    [JsonProperty("wavesMs")] public IReadOnlyList<int> Waves { get; private set; } = wavesMilestones;

    [JsonProperty("heroesMs")] public IReadOnlyList<int> HeroesKilledMilestones { get; private set; } = heroesKilledMilestones;
}

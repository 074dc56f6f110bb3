using Newtonsoft.Json;

namespace KOB;

/// <summary>One event of the weekly rotation.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WeeklyQuestConfig(WeeklyQuestType type, List<WeeklyQuestPhaseConfig> phases)
{
    [JsonConstructor]
    private WeeklyQuestConfig() : this(default, []) { }

    [JsonProperty("type")] public WeeklyQuestType Type { get; private set; } = type;

    // Stored configurations spell the key this way.
    [JsonProperty("pahses")] public IReadOnlyList<WeeklyQuestPhaseConfig> Phases { get; private set; } = phases;
}

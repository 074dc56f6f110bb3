using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>The deck entry of one kind: the copies held, and the progress that all its copies share.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MinionClassData(int count, MinionLevels levels, int refinements)
{
    // Without a fallback for the levels: a save that lacks them is refused instead of losing the kind's progress.
    public MinionClassData()
        : this(0, null!, 0)
    {
    }

    public MinionClassData(int count)
        : this(count, new MinionLevels(), refinements: 0)
    {
    }

    /// <summary>Copies in the deck. Placed copies are not counted.</summary>
    [JsonProperty("count")] public int Count { get; set; } = count;

    [JsonProperty("level")] public MinionLevels Levels { get; private set; } = levels;
    [JsonProperty("refinements")] public int Refinements { get; set; } = refinements;
}

using Newtonsoft.Json;

namespace KOB;

/// <summary>The player's saved place in the weekly rotation and progress in its latest event.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WeeklyQuestData
{
    /// <summary>When the latest event began, in seconds of the global clock; negative before the first.</summary>
    [JsonProperty("last")] public double LastEventActive { get; set; } = -1;

    /// <summary>That event's index in the rotation.</summary>
    [JsonProperty("lastIdx")] public int LastEventIndex { get; set; }

    /// <summary>False during the first event, which starts on the player's first day and not on the usual weekday.</summary>
    [JsonProperty("started")] public bool HasRealLoopStarted { get; set; }

    /// <summary>The count reached over all phases together.</summary>
    [JsonProperty("curr")] public int AmountCollected { get; set; }

    /// <summary>
    /// What the last counts went past the current phase's target by. The count stops at the target until the next phase is
    /// set up, which takes this on; a new event starts it over.
    /// </summary>
    [JsonProperty("over")] public int LastStagesOverhead { get; set; }

    /// <summary>The indices of the phases whose reward was taken.</summary>
    [JsonProperty("rewards")] public List<int> RewardsCollected { get; set; } = [];
}

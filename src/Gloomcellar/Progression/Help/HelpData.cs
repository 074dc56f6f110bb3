using Newtonsoft.Json;

namespace KOB.Help;

/// <summary>The player's saved way through the help. Both lists only grow and hold each id once.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HelpData
{
    /// <summary>The entries unlocked in play, oldest first, without those open from the start.</summary>
    [JsonProperty("unlockedIDs")] public List<string> UnlockedIDs { get; private set; } = [];

    [JsonProperty("viewedIDs")] public List<string> ViewedIDs { get; private set; } = [];
}

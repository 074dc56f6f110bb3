using Newtonsoft.Json;

namespace KOB.Help;

/// <summary>The help entries that are open from the start. They are never marked as new.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HelpConfig(List<string> defaultIds)
{
    [JsonConstructor]
    private HelpConfig() : this([]) { }

    [JsonProperty("ids")] public IReadOnlyList<string> DefaultIds { get; private set; } = defaultIds;
}

using Newtonsoft.Json;

namespace KOB;

public sealed partial class Localizer
{
    /// <summary>One entry of the content service's list of translation versions.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class TranslationVersion
    {
        [JsonProperty("id")] public string Id { get; init; } = "";

        /// <summary>"major.minor.increment".</summary>
        [JsonProperty("version")] public string Version { get; init; } = "";

        [JsonProperty("active")] public bool Active { get; init; }
        [JsonProperty("last_translation_modification")] public TimeStamp? TimeStamp { get; init; }
    }

    /// <summary>When a version of the translations last changed, in the service's own words.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class TimeStamp
    {
        [JsonProperty("date")] public string Date { get; init; } = "";
        [JsonProperty("timezone")] public string Timezone { get; init; } = "";
        [JsonProperty("timezone_type")] public string Type { get; init; } = "";
    }
}

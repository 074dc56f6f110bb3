using Newtonsoft.Json;

namespace Tamrel.Modules.Translation;

public sealed partial class TranslationModule
{
    /// <summary>When something last changed at the content service, in the service's own words.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class LastMod
    {
        [JsonProperty("date")] public string Date { get; init; } = "";
        [JsonProperty("timezone")] public string Timezone { get; init; } = "";
        [JsonProperty("timezone_type")] public string TimezoneType { get; init; } = "";

        public override string ToString() => $"{Date} {Timezone}";
    }
}

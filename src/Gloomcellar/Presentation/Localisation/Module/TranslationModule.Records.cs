using Newtonsoft.Json;

namespace Tamrel.Modules.Translation;

public sealed partial class TranslationModule
{
    /// <summary>The service's document of all translations, which is also the module's file.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class AllLanguageData
    {
        /// <summary>Language code, then key, then text.</summary>
        [JsonProperty("content")] public Dictionary<string, Dictionary<string, string>> Content { get; init; } = [];

        [JsonProperty("last_modified")] public LastMod? LastModified { get; init; }
        [JsonProperty("used_branches")] public string? UsedBranches { get; init; }
        [JsonProperty("lastLanguageCode")] public string? LastLanguageCode { get; set; }
    }

    /// <summary>One entry of the service's version list.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class TranslationVersion
    {
        [JsonProperty("id")] public string Id { get; init; } = "";
        [JsonProperty("version")] public string Version { get; init; } = "";
        [JsonProperty("active")] public bool Active { get; init; }
        [JsonProperty("last_translation_modification")] public LastMod? LastTranslationModification { get; init; }
    }
}

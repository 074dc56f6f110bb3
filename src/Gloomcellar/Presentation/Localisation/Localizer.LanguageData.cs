using Newtonsoft.Json;

namespace KOB;

public sealed partial class Localizer
{
    /// <summary>The texts of all languages, as the content service delivers them.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class LanguageData
    {
        /// <summary>Language code, then key, then text.</summary>
        [JsonProperty("content")] public Dictionary<string, Dictionary<string, string>> Translations { get; init; } = [];

        public IEnumerable<string> AvailableLanguages => Translations.Keys;

        /// <summary>The texts of the language with exactly this code, or none.</summary>
        public IReadOnlyDictionary<string, string>? this[string language] => Translations.GetValueOrDefault(language);

        /// <summary>None when the language or the key is missing. No other language is tried.</summary>
        public string? this[string language, string key] => this[language]?.GetValueOrDefault(key);

        /// <summary>The texts that are installed with the game.</summary>
        public static LanguageData Bundled(string contentFolder) =>
            new() { Translations = { [BundledTexts.Language] = BundledTexts.Read(contentFolder) } };
    }
}

using KOB.Tamrel;
using Tamrel.Languages;
using Tamrel.Modules.Core;

namespace Tamrel.Modules.Translation;

/// <summary>Texts from the translation service, kept in a plain file. The game's own come from the localiser instead.</summary>
/// <param name="version">Of the translations; compared as text.</param>
/// <param name="coroutineBase">Runs the module's routines.</param>
public sealed partial class TranslationModule(
    string apiKey, string version, Component coroutineBase, string fallbackLanguage, ContentServer server)
    : IModule, ITranslationModule
{
    // A text that begins so, such as "404", stands for the fallback language's.
    private const string UntranslatedMark = "40";

    private string apiKey = apiKey;
    private string version = version;
    private string fallbackLanguage = fallbackLanguage;
    private string languageCode = "";
    private Dictionary<string, string>? currentLanguage;
    private bool dataLoaded;

    /// <summary>Raised once for each subscription. Latecomers must ask <see cref="IsTranslationLoaded"/>.</summary>
    public event Action? OnLanguageLoaded
    {
        add => Shared.OnLanguageLoaded += value;
        remove => Shared.OnLanguageLoaded -= value;
    }

    private Scene Scene => coroutineBase.Scene;
    private SharedTranslations Shared => Scene.Shared<SharedTranslations>();
    private Dictionary<string, Dictionary<string, string>> Content => Shared.AllData.Content;

    public void SetTranslationModule(string apiKey, string version, string fallbackLanguage) =>
        (this.apiKey, this.version, this.fallbackLanguage) = (apiKey, version, fallbackLanguage);

    public string GetTranslation(string key)
    {
        key = key.Trim();
        return currentLanguage is { Count: 0 } && !dataLoaded
            ? "translation not loaded yet"
            : currentLanguage?.GetValueOrDefault(key) ?? $"translation not found for {key}";
    }

    public void ChangeLanguage(string languageCode) => currentLanguage = TextsOf(languageCode) ?? currentLanguage;

    public void CheckProjectLanguages() => languageCode = Content.ContainsKey(languageCode) ? languageCode : "en";

    public bool IsTranslationLoaded() => currentLanguage?.Count > 0;

    public List<string> GetAvailableLanguages() => [.. Content.Keys];

    public void OnRegister() => coroutineBase.StartRoutine(CheckVersion());

    public void OnGameInitialized()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>None for a language that is missing. A marked text stays only when the fallback language has no other.</summary>
    private Dictionary<string, string>? TextsOf(string language)
    {
        var fallback = Content.GetValueOrDefault(fallbackLanguage) ?? [];
        return Content.GetValueOrDefault(language)?.ToDictionary(entry => entry.Key, entry => Unmarked(entry.Key, entry.Value));

        string Unmarked(string key, string text) =>
            text.StartsWith(UntranslatedMark, StringComparison.Ordinal) ? fallback.GetValueOrDefault(key, text) : text;
    }

    private bool InitialiseTranslations()
    {
        languageCode = LanguageHelper.GetLanguageCode(Scene.Platform.DeviceLanguage).ToLowerInvariant();
        return LoadCurrentLanguage();
    }

    /// <returns>False when the translations cannot be used at all.</returns>
    private bool LoadCurrentLanguage()
    {
        CheckProjectLanguages();
        if (!Content.ContainsKey(fallbackLanguage))
        {
            Scene.Log.Error("The fallbackLanguage is not set on the server!");
            return false;
        }

        var used = Content.ContainsKey(languageCode) ? languageCode : fallbackLanguage;
        currentLanguage = TextsOf(used);
        Shared.AllData.LastLanguageCode = used;
        if (Shared.HasListeners)
        {
            Scene.Log.Info("Language Loaded");
            Shared.AnnounceLanguage();
        }

        dataLoaded = true;
        return true;
    }
}

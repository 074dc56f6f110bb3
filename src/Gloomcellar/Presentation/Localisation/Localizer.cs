using System.Runtime.CompilerServices;
using Tamrel.Languages;

namespace KOB;

/// <summary>Looks up every text that the player reads. It knows the bundled texts from its first moment.</summary>
/// <param name="usesStoredTexts">Whether downloaded translations replace the bundled texts.</param>
/// <param name="fallbackLanguage">Chosen when the translations lack the language asked for.</param>
public sealed partial class Localizer(bool usesStoredTexts, string fallbackLanguage = BundledTexts.Language) : Component
{
    public const string LANGUAGE_NOT_FOUND = "language_not_found";
    public const string KEY_NOT_FOUND = "key_not_found";

    /// <summary>Raised with the language's code each time one is chosen, even the same one.</summary>
    public event Action<Localizer, string>? OnLanguageLoaded;

    public string LanguageCode { get; private set; } = BundledTexts.Language;

    public IEnumerable<string> AvailableLanguages => Texts.AvailableLanguages;

    public LocalizationDataRepository Repository => field ??= Object.Require<LocalizationDataRepository>();

    // Read on first use, since a label may wake before the localiser does.
    private LanguageData Texts { get => field ??= LanguageData.Bundled(Scene.Platform.ContentFolder); set; }

    /// <param name="hasContentServer">Without one, a stored file is only a copy of the bundled texts, perhaps stale.</param>
    public static Localizer Create(bool hasContentServer = false) => Node(new Localizer(usesStoredTexts: hasContentServer))
        .With(new LocalizationDataRepository(), new JsonSerializer(), new RFCEncryption());

    /// <summary>Takes up the stored translations in the system's language. With none that can be read, nothing changes.</summary>
    public void Load()
    {
        if (Repository.IsAvailable && (usesStoredTexts ? ReadStored() : Texts) is { } texts)
        {
            Texts = texts;
            ChangeToSystemLanguage();
        }
    }

    public void ChangeToSystemLanguage() => ChangeLanguage(Scene.Platform.DeviceLanguage);

    public void ChangeLanguage(DeviceLanguage language) =>
        ChangeLanguage(LanguageHelper.GetLanguageCode(language).ToLowerInvariant());

    public void ChangeLanguage(string languageCode)
    {
        LanguageCode = (Texts[languageCode] is null ? fallbackLanguage : languageCode).ToLowerInvariant().Trim();
        OnLanguageLoaded?.Invoke(this, LanguageCode);
    }

    /// <summary>The key's text in the chosen language. A miss logs an error and gives a text that says so.</summary>
    public string Localize(string key) => Localize(languageCode: LanguageCode, key);

    /// <summary>The key's text with its placeholders filled in. One with a bad placeholder comes back as it is.</summary>
    public string Localize(string key, params ReadOnlySpan<object?> args) => TextFormat.Safe(Localize(key), args);

    /// <summary>The text in the current language, or none, quietly: for texts that a translation may leave out on purpose.</summary>
    public string? LocalizeOptional(string optionalKey) => Texts[LanguageCode, optionalKey.Trim()];

    /// <summary>The key's text in any language. Name the first argument: two bare strings are a key and its filling.</summary>
    [OverloadResolutionPriority(-1)]
    public string Localize(string languageCode, string key)
    {
        key = key.Trim();
        if (Texts[languageCode, key] is { } text)
        {
            return text;
        }

        var hasLanguage = Texts[languageCode] is not null;
        Log.Error(hasLanguage ? $"Key Not Found: {key}" : $"Language Not Found: {languageCode}");
        return hasLanguage ? KEY_NOT_FOUND : LANGUAGE_NOT_FOUND;
    }

    private LanguageData? ReadStored()
    {
        try
        {
            Repository.Load();
            return Repository.First(_ => true);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Nothing is lost: the next download replaces the file.
            Log.Warning($"The stored translations are passed over. {error.Message}");
            return null;
        }
    }
}

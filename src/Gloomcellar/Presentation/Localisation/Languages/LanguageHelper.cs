using System.Globalization;
using static Tamrel.Languages.DeviceLanguage;

namespace Tamrel.Languages;

/// <summary>The two-letter codes by which the services know the languages.</summary>
public static class LanguageHelper
{
    // BY, IW and IN are not today's standard codes, but the translations are filed under them.
    private static readonly OrderedDictionary<DeviceLanguage, string> Languages = new()
    {
        [Afrikaans] = "AF",
        [Arabic] = "AR",
        [Basque] = "EU",
        [Belarusian] = "BY",
        [Bulgarian] = "BG",
        [Catalan] = "CA",
        [Chinese] = "ZH",
        [Czech] = "CS",
        [Danish] = "DA",
        [Dutch] = "NL",
        [English] = "EN",
        [Estonian] = "ET",
        [Faroese] = "FO",
        [Finnish] = "FI",
        [French] = "FR",
        [German] = "DE",
        [Greek] = "EL",
        [Hebrew] = "IW",
        [Hungarian] = "HU",
        [Icelandic] = "IS",
        [Indonesian] = "IN",
        [Italian] = "IT",
        [Japanese] = "JA",
        [Korean] = "KO",
        [Latvian] = "LV",
        [Lithuanian] = "LT",
        [Norwegian] = "NO",
        [Polish] = "PL",
        [Portuguese] = "PT",
        [Romanian] = "RO",
        [Russian] = "RU",
        [SerboCroatian] = "HR",
        [Slovak] = "SK",
        [Slovenian] = "SL",
        [Spanish] = "ES",
        [Swedish] = "SV",
        [Thai] = "TH",
        [Turkish] = "TR",
        [Ukrainian] = "UK",
        [Unknown] = "EN",
        [Vietnamese] = "VI",
        [ChineseSimplified] = "ZH",
        [ChineseTraditional] = "ZH",
    };

    /// <summary>In upper case; "EN" for a language that is not known.</summary>
    public static string GetLanguageCode(DeviceLanguage language) => Languages.GetValueOrDefault(language, "EN");

    public static IEnumerable<DeviceLanguage> GetAvailableLanguages() => Languages.Keys;

    /// <summary>One for each language, so some come more than once.</summary>
    public static IEnumerable<string> GetAvailableLanguageCodes() => Languages.Values;

    /// <summary>The first regional culture that has the language's name in its own, or none.</summary>
    public static CultureInfo? GetDefaultCultureInfo(DeviceLanguage language) =>
        CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .FirstOrDefault(culture => culture.EnglishName.Contains(language.ToString(), StringComparison.Ordinal));
}

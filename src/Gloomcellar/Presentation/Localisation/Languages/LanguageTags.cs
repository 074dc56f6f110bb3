/*
 * Turns a platform's language tag into a DeviceLanguage, first by patterns for tags that
 * LanguageHelper's codes do not cover, then by a search of those codes.
 */
namespace Tamrel.Languages;

/// <summary>Reads the tags by which a desktop names its language, such as "en", "pt-BR" or "zh_TW".</summary>
public static class LanguageTags
{
    extension(IPlatform platform)
    {
        public DeviceLanguage DeviceLanguage => Parse(platform.Language);
    }

    /// <summary>
    /// "pt-BR" becomes PT and BR, and PT finds Portuguese. A bare "zh" gives Chinese, and "xx"
    /// gives Unknown.
    /// </summary>
    public static DeviceLanguage Parse(string tag) => tag.ToUpperInvariant().Split('-', '_') switch
    {
        ["ZH", "HANS" or "CN" or "SG", ..] => DeviceLanguage.ChineseSimplified,
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
        ["BE", ..] => DeviceLanguage.Belarusian,
        ["HE", ..] => DeviceLanguage.Hebrew,
        ["ID", ..] => DeviceLanguage.Indonesian,
        ["NB" or "NN", ..] => DeviceLanguage.Norwegian,
        ["BS" or "SH" or "SR", ..] => DeviceLanguage.SerboCroatian,
        var parts => LanguageHelper.GetAvailableLanguages()
            .FirstOrDefault(language => LanguageHelper.GetLanguageCode(language) == parts[0], DeviceLanguage.Unknown),
    };
}

namespace Tamrel.Languages;

/// <summary>The codes of <see cref="LanguageHelper"/>, but with six languages going by their country.</summary>
public static class TamrelLanguageHelper
{
    public static string GetLanguageCode(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Czech => "CZ",
        DeviceLanguage.Danish => "DK",
        DeviceLanguage.Greek => "GR",
        DeviceLanguage.Portuguese => "BR",
        DeviceLanguage.Swedish => "SE",
        DeviceLanguage.Vietnamese => "VN",
        _ => LanguageHelper.GetLanguageCode(language),
    };
}

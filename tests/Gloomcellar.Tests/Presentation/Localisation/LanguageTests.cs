/*
 * Follows the system's language tag to what depends on it: the DeviceLanguage, the two service
 * codes, the culture and the font of a label. The first two tests call the helpers directly, while
 * the font test needs a scene opened in the given language.
 */
using KOB.Fonts;
using KOB.Kit;
using Tamrel.Languages;

namespace Gloomcellar.Tests.Presentation.Localisation;

public sealed class LanguageTests
{
    /// <summary>
    /// Both separators are accepted, as in en-GB and pt_BR. A script outranks a region, so
    /// zh-Hans-HK is simplified, while zh-TW is traditional by its region alone. The two helpers
    /// differ in these rows just for Portuguese and Czech, and an unknown or empty tag falls back
    /// to EN.
    /// </summary>
    [Theory]
    [InlineData("en-GB", DeviceLanguage.English, "EN", "EN")]
    [InlineData("pt_BR", DeviceLanguage.Portuguese, "PT", "BR")]
    [InlineData("cs", DeviceLanguage.Czech, "CS", "CZ")]
    [InlineData("he-IL", DeviceLanguage.Hebrew, "IW", "IW")]
    [InlineData("id", DeviceLanguage.Indonesian, "IN", "IN")]
    [InlineData("be", DeviceLanguage.Belarusian, "BY", "BY")]
    [InlineData("nb-NO", DeviceLanguage.Norwegian, "NO", "NO")]
    [InlineData("sr", DeviceLanguage.SerboCroatian, "HR", "HR")]
    [InlineData("zh", DeviceLanguage.Chinese, "ZH", "ZH")]
    [InlineData("zh-Hans-HK", DeviceLanguage.ChineseSimplified, "ZH", "ZH")]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional, "ZH", "ZH")]
    [InlineData("cy", DeviceLanguage.Unknown, "EN", "EN")]
    [InlineData("", DeviceLanguage.Unknown, "EN", "EN")]
    public void ASystemsTagBecomesTheServicesCode(string tag, DeviceLanguage language, string code, string variant)
    {
        Assert.Equal(language, LanguageTags.Parse(tag));
        Assert.Equal((code, variant), (LanguageHelper.GetLanguageCode(language), TamrelLanguageHelper.GetLanguageCode(language)));
    }

    [Fact]
    public void EachLanguageGetsItsOwnCulture()
    {
        Assert.Equal("de", LanguageHelper.GetDefaultCultureInfo(DeviceLanguage.German)?.TwoLetterISOLanguageName);
        Assert.Equal("pl", LanguageHelper.GetDefaultCultureInfo(DeviceLanguage.Polish)?.TwoLetterISOLanguageName);
    }

    /// <summary>
    /// Japanese changes the weight of the primary font but not of the digits, which stay Black as
    /// in English.
    /// </summary>
    [Theory]
    [InlineData("en", FontVariant.PRIMARY, FontStyle.OUTLINE, FontWeight.Black)]
    [InlineData("ja", FontVariant.PRIMARY, FontStyle.SHADOW, FontWeight.Bold)]
    [InlineData("ja", FontVariant.DIGIT, FontStyle.OUTLINE, FontWeight.Black)]
    [InlineData("de", FontVariant.SECONDARY, FontStyle.DEFAULT, FontWeight.Medium)]
    public void ALabelTakesItsFontFromTheSystemsLanguage(string tag, FontVariant variant, FontStyle style, FontWeight weight)
    {
        using var test = new TestScene(language: tag);
        var label = Widgets.Label(Theme.Title).With(new DynamicFont(variant, style));

        // The label comes before the FontSelector in the group, so it must get its font even so.
        test.Show(Group("Both", label, FontSelector.Create()));

        Assert.Equal(weight, label.Style.Weight);
        // Outline and shadow each appear with their own style alone; DEFAULT has neither.
        Assert.Equal(style == FontStyle.OUTLINE, label.Style.OutlineWidth > 0);
        Assert.Equal(style == FontStyle.SHADOW, label.Style.ShadowOffset.Y < 0);
    }
}

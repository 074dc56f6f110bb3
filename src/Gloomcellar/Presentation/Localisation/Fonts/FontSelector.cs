using Tamrel.Languages;

namespace KOB.Fonts;

/// <summary>Picks the fonts for the system's language, once, whichever language the texts turn out to be in.</summary>
public sealed class FontSelector(LanguageDependantFont defaultFont, params LanguageDependantFont?[] fonts) : Component
{
    // Picked on first use, since a label may wake before the selector does.
    public LanguageDependantFont Font => field ??= SelectFont(Scene.Platform.DeviceLanguage);

    public static FontSelector Create()
    {
        var black = new FontObject(FontWeight.Black);
        var usual = new LanguageDependantFont(DeviceLanguage.English, black, new FontObject(FontWeight.Medium), black);

        // Characters of many strokes clog up under heavy ink.
        var lighter = usual with { PrimaryFont = new FontObject(FontWeight.Bold) { OutlineMaterial = new(OutlineWidth: 0.08f) } };
        DeviceLanguage[] dense =
        [
            DeviceLanguage.Chinese, DeviceLanguage.ChineseSimplified, DeviceLanguage.ChineseTraditional,
            DeviceLanguage.Japanese, DeviceLanguage.Korean,
        ];
        return Node(new FontSelector(usual, [.. dense.Select(language => lighter with { Language = language })]));
    }

    public LanguageDependantFont SelectFont(DeviceLanguage language) =>
        fonts.FirstOrDefault(font => font?.Language == language) ?? defaultFont;
}

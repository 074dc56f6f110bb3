using Tamrel.Languages;

namespace KOB.Fonts;

/// <summary>The fonts for one language: for headings, for running text and for numbers.</summary>
public sealed record LanguageDependantFont(
    DeviceLanguage Language, FontObject PrimaryFont, FontObject SecondaryFont, FontObject DigitFont);

namespace KOB;

/// <summary>The file of the translations that were last downloaded.</summary>
public sealed class LocalizationDataRepository(string fileName = "translations.dat", bool useEncryption = true)
    : FileRepository<Localizer.LanguageData>(fileName, useEncryption);

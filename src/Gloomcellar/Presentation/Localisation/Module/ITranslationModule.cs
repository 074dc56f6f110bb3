namespace Tamrel.Modules.Translation;

public interface ITranslationModule
{
    /// <summary>The key's text, or words that say why there is none.</summary>
    string GetTranslation(string key);

    /// <summary>Does nothing for a language that the translations lack.</summary>
    void ChangeLanguage(string languageCode);

    /// <summary>Settles for English when the translations lack the language that is wanted.</summary>
    void CheckProjectLanguages();
}

namespace Tamrel.Modules.Translation;

/// <summary>What outlives any one <see cref="TranslationModule"/> of a running game.</summary>
internal sealed class SharedTranslations
{
    public event Action? OnLanguageLoaded;

    public TranslationModule.AllLanguageData AllData { get; set; } = new();

    public bool HasListeners => OnLanguageLoaded is not null;

    /// <summary>Tells the subscribers, and then forgets them.</summary>
    public void AnnounceLanguage()
    {
        OnLanguageLoaded?.Invoke();
        OnLanguageLoaded = null;
    }
}

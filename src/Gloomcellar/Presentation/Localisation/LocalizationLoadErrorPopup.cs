namespace KOB.Views;

/// <summary>The translations could not be fetched or stored.</summary>
public sealed class LocalizationLoadErrorPopup : StartupErrorPopup
{
    private LocalizationLoadErrorPopup() => OnOK += _ => OnReload?.Invoke();

    public Action? OnReload { get; set; }

    public static LocalizationLoadErrorPopup Create() => Frame(
        new LocalizationLoadErrorPopup(), "startup_texts_title", new Sprite("startup/phrasebook"), "startup_texts_body", RetryButton());
}

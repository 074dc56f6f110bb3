/*
 * Builds the startup popup with a retry button. OnOK runs whichever OnReload is set at that
 * moment, or nothing when there is none.
 */
namespace KOB.Views;

/// <summary>The translations could not be fetched or stored.</summary>
public sealed class LocalizationLoadErrorPopup : StartupErrorPopup
{
    private LocalizationLoadErrorPopup() => OnOK += _ => OnReload?.Invoke();

    public Action? OnReload { get; set; }

    public static LocalizationLoadErrorPopup Create()
    {
        var picture = new Sprite("startup/phrasebook");
        return Frame(new LocalizationLoadErrorPopup(), "startup_texts_title", picture, "startup_texts_body", RetryButton());
    }
}

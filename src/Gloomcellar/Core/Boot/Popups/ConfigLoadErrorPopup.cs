/*
 * OnReload is looked up when OK is answered, so the opener can set it after the popup is already
 * on screen.
 */
namespace KOB.Views;

/// <summary>The configuration could not be fetched or stored.</summary>
public sealed class ConfigLoadErrorPopup : StartupErrorPopup
{
    private ConfigLoadErrorPopup() => OnOK += _ => OnReload?.Invoke();

    public Action? OnReload { get; set; }

    public static ConfigLoadErrorPopup Create() => Frame(
        new ConfigLoadErrorPopup(), "startup_config_title", new Sprite("startup/courier"), "startup_config_body", RetryButton());
}

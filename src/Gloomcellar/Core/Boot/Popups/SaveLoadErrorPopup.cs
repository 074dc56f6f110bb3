/*
 * Lets the player replace a save by a new game, whether it failed to load or failed the check
 * against the configuration.
 */
namespace KOB.Views;

/// <summary>There is a save, but it cannot be read.</summary>
public sealed class SaveLoadErrorPopup : StartupErrorPopup
{
    private SaveLoadErrorPopup() => OnOK += _ => OnStartAnew?.Invoke();

    public Action? OnStartAnew { get; set; }

    public static SaveLoadErrorPopup Create() => Frame(
        new SaveLoadErrorPopup(),
        "startup_save_unreadable_title",
        new Sprite("startup/ledger"),
        "startup_save_unreadable_body",
        OkButton("startup_save_anew", Theme.Red));
}

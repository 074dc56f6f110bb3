/*
 * Gets a popup from ShowPopup, then initialises it with the caller's texts.
 */
namespace KOB.Views;

// The popups that many features open.
public sealed partial class Views
{
    public InfoPopup ShowInfoPopup(string message)
    {
        // An info popup that is still open is returned and initialised again, not stacked.
        var popup = ShowPopup(InfoPopup.Create);
        popup.Init(message);
        return popup;
    }

    public DialogPopup ShowDialogPopup(string message, string? leftButtonText = null, string? rightButtonText = null)
    {
        var popup = ShowPopup(DialogPopup.Create);
        popup.Init(message, leftButtonText, rightButtonText);
        return popup;
    }
}

/*
 * Create gives the same label to the popup and its parchment, so the text that Init sets appears
 * in the layout.
 */
namespace KOB.Views;

/// <summary>A message to acknowledge.</summary>
public sealed class InfoPopup(Label textarea) : Popup
{
    public static InfoPopup Create()
    {
        var message = Label(Theme.Reading);
        return Popup(new InfoPopup(message), "popup_info_title", Parchment(message), Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    public void Init(string message) => textarea.Text = message;
}

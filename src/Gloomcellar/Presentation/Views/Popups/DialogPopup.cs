namespace KOB.Views;

/// <summary>A question with two answers: Cancel on the left, OK on the right.</summary>
public sealed class DialogPopup(Label textarea, Label buttonLeftTextComponent, Label buttonRightTextComponent) : Popup
{
    public static DialogPopup Create()
    {
        var message = Label(Theme.Reading);
        var left = Text("button_cancel", Theme.ButtonCaption);
        var right = Text("button_ok", Theme.ButtonCaption);
        return Popup(
            new DialogPopup(message, left, right),
            "popup_dialog_title",
            Parchment(message),
            Row(CancelButton(left).Growing(), OkButton(right).Growing()));
    }

    /// <summary>A button whose text is not given keeps the one it has.</summary>
    public void Init(string message, string? buttonLeftText = null, string? buttonRightText = null)
    {
        textarea.Text = message;
        buttonLeftTextComponent.Text = buttonLeftText ?? buttonLeftTextComponent.Text;
        buttonRightTextComponent.Text = buttonRightText ?? buttonRightTextComponent.Text;
    }
}

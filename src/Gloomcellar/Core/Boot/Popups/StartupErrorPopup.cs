namespace KOB.Views;

/// <summary>Something that the game cannot go on without has failed. Cancel quits, and there is no backing out.</summary>
public abstract class StartupErrorPopup : Popup
{
    protected StartupErrorPopup() => OnCancel += _ => OnQuitApp?.Invoke();

    public Action? OnQuitApp { get; set; }

    public override bool CanBeDismissed => false;

    /// <summary>The template that all of these popups share: a picture, what happened, and the remedy beside "quit".</summary>
    protected static T Frame<T>(T popup, Caption title, Sprite picture, Caption message, Button remedy)
        where T : StartupErrorPopup => Popup(
            popup,
            title,
            Well(Glow(), Icon(picture, Theme.IconSize.Notice)),
            Parchment(message.ToLabel(Theme.Reading)),
            Row(CancelButton("startup_quit").Growing(), remedy.Growing()));

    /// <summary>The usual remedy. It answers the popup with OK.</summary>
    protected static Button RetryButton() => OkButton("startup_retry");
}

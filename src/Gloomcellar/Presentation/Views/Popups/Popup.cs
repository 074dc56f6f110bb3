namespace KOB.Views;

/// <summary>A dialog stacked on what is already open. Of OK, Cancel and Dismiss, the first after each Show counts.</summary>
public class Popup : View
{
    public event Action<Popup>? OnOK;
    public event Action<Popup>? OnCancel;

    public override bool CanBeDismissed => true;

    /// <summary>Whether full-screen views open over this popup rather than under it.</summary>
    public virtual bool IsBelowFullscreenView => false;

    public void OK() => Answer(OnOK);

    /// <summary>
    /// OK from a click, which counts only once the popup stands: one that springs in where the player has just clicked what
    /// opened it must not take the second click of a double click, least of all when its OK spends diamonds.
    /// </summary>
    public void OKWhenShown()
    {
        if (!IsTransitioning)
        {
            OK();
        }
    }

    public void Cancel() => Answer(OnCancel);

    private void Answer(Action<Popup>? handlers)
    {
        if (!IsClosing)
        {
            Close();
            handlers?.Invoke(this);
        }
    }
}

namespace KOB.Views;

/// <summary>One thing that happens when a view is shown or hidden. This plain kind switches its own object on and off.</summary>
public class ViewTransition : Component
{
    public virtual bool IsVisible => Object.Active;

    public virtual IEnumerator<Wait> Show()
    {
        Object.Active = true;
        yield break;
    }

    public virtual IEnumerator<Wait> Hide()
    {
        Object.Active = false;
        yield break;
    }
}

namespace KOB.Views;

/// <summary>A screen, popup, counter or indicator that is visible while its canvas is enabled.</summary>
public class View : ViewBase<View>
{
    // What others have wired to this view's events: each handler once to each event.
    private HashSet<(Delegate Handler, System.Reflection.MethodInfo Event)>? wired;

    public Canvas Canvas => field ??= Own<Canvas>();

    public override bool IsVisible => Canvas.Enabled;

    /// <summary>
    /// Subscribes another's handler to one of this view's events, only once however often it is asked, since a popup that is
    /// open already comes back from <see cref="Views.ShowPopup"/> as it is; the view lets go of it when it is destroyed.
    /// </summary>
    public void Wire<THandler>(THandler handler, Action<THandler> subscribe, Action<THandler> unsubscribe)
        where THandler : Delegate
    {
        if ((wired ??= []).Add((handler, subscribe.Method)))
        {
            Listen(handler, subscribe, unsubscribe);
        }
    }

    /// <summary>
    /// Whether the view stays hidden while the pictures of what it shows are made, a few each frame, before it first shows;
    /// so that a screen full of new pictures does not make them all in one frame.
    /// </summary>
    public virtual bool PreparesBeforeShowing => false;

    // A view hidden before it was ready stops making its pictures.
    private protected override void SetVisible(bool isVisible)
    {
        Canvas.Enabled = isVisible;
        if (!isVisible)
        {
            Canvas.Prepares = false;
        }
    }

    private protected override IEnumerator<Wait>? BeforeShowing() => PreparesBeforeShowing ? Prepare() : null;

    private IEnumerator<Wait> Prepare()
    {
        Canvas.Enabled = false;

        // The frame that opens the view has it to build; its pictures are made from the next one on.
        if (Scene.LastFrameWasDrawn)
        {
            yield return Wait.NextFrame;
        }

        Canvas.Prepares = true;
        yield return Wait.Until(() => Canvas.IsPrepared);
        Canvas.Prepares = false;
        Canvas.Enabled = true;
    }
}

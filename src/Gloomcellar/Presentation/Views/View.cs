namespace KOB.Views;

/// <summary>A screen, popup, counter or indicator that is visible while its canvas is enabled.</summary>
public class View : ViewBase<View>
{
    public Canvas Canvas => field ??= Own<Canvas>();

    public override bool IsVisible => Canvas.Enabled;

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

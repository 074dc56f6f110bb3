using KOB.Views;

namespace KOB;

/// <summary>Brings the restart screen out of the dark once its first page is there, and takes it back.</summary>
public sealed class RestartScreenViewTransition(RestartScreen _restartScreen) : ViewTransition
{
    private bool _isVisible;
    private Tweener? blend;

    public override bool IsVisible => _isVisible;

    public override IEnumerator<Wait> Show()
    {
        _isVisible = true;
        while (_restartScreen.LoadingOrTransitioning)
        {
            yield return Wait.EndOfFrame;
        }

        yield return Play(_restartScreen.ShowSequence);
    }

    public override IEnumerator<Wait> Hide()
    {
        yield return Play(_restartScreen.HideSequence.Then(() => _isVisible = false));
    }

    // A hide that begins while the screen still comes in takes over from where the blend is.
    private Wait Play(Tweener sequence)
    {
        blend?.Kill();
        return Wait.For(blend = sequence);
    }
}

using KOB.Views;

namespace KOB;

/// <summary>Brings the intro out of the dark and takes it back. It does not wait for the pictures.</summary>
public sealed class IntroScreenViewTransition(IntroScreen introScreen) : ViewTransition
{
    private bool isVisible;
    private Tweener? blend;

    public override bool IsVisible => isVisible;

    public override IEnumerator<Wait> Show()
    {
        isVisible = true;
        yield return Play(introScreen.ShowSequence);
    }

    public override IEnumerator<Wait> Hide()
    {
        yield return Play(introScreen.HideSequence.Then(() => isVisible = false));
    }

    private Wait Play(Tweener sequence)
    {
        blend?.Kill();
        return Wait.For(blend = sequence);
    }
}

namespace KOB.Views;

/// <summary>Plays the side menu's own slides, and counts it as visible from the start of the slide in to the end of the slide out.</summary>
public sealed class SideMenuViewTransition(SideMenuView _sideMenuView) : ViewTransition
{
    private bool _isVisible;

    public override bool IsVisible => _isVisible;

    public override IEnumerator<Wait> Show()
    {
        _isVisible = true;
        var slide = _sideMenuView.ShowSequence;
        while (slide.IsRunning)
        {
            yield return Wait.NextFrame;
        }
    }

    public override IEnumerator<Wait> Hide()
    {
        var slide = _sideMenuView.HideSequence.Then(() => _isVisible = false);
        while (slide.IsRunning)
        {
            yield return Wait.NextFrame;
        }
    }
}

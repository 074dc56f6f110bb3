namespace KOB.Views;

/// <summary>Leaves the movement to a <see cref="Tween"/>, and lasts its duration whether or not that has reported back.</summary>
public sealed class TweenViewTransition(Tween tween, float duration = 0.35f) : ViewTransition
{
    private bool isVisible;

    public override bool IsVisible => isVisible;

    public override IEnumerator<Wait> Show()
    {
        tween.Show(duration, () => isVisible = true);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator<Wait> Hide()
    {
        tween.Hide(duration, () => isVisible = false);
        yield return Wait.Seconds(duration);
    }
}

namespace KOB.Views;

/// <summary>Covers at once and fades away, by its object's canvas group. Clicks go through from the fade's start.</summary>
public sealed class CurtainViewTransition(float fadeSeconds = 0.4f) : ViewTransition
{
    private Tweener? fade;

    public override bool IsVisible => Group.Alpha > 0;

    private CanvasGroup Group => field ??= Object.Require<CanvasGroup>();

    public override IEnumerator<Wait> Show()
    {
        fade?.Kill();
        (Group.Alpha, Group.BlocksPointer) = (1, true);
        yield break;
    }

    public override IEnumerator<Wait> Hide()
    {
        Group.BlocksPointer = false;
        if (fade is not { IsRunning: true })
        {
            fade = Group.TweenAlpha(0, fadeSeconds).Eased(Ease.InOutSine);
        }

        yield return Wait.For(fade);
    }
}

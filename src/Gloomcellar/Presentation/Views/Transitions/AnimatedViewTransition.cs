namespace KOB.Views;

/// <summary>Sets a trigger on the animator of its own object, and lasts a fixed time.</summary>
public sealed class AnimatedViewTransition(float duration = 0.5f) : ViewTransition
{
    private bool isVisible;

    public string ShowTrigger { get; init; } = "show";
    public string HideTrigger { get; init; } = "hide";

    /// <summary>Unless this is set, the transition shows itself whenever it is enabled.</summary>
    public bool DontPlayOnAwake { get; init; }

    public override bool IsVisible => isVisible;

    private Animator Animator => field ??= Object.Require<Animator>();

    public override IEnumerator<Wait> Show()
    {
        if (!Object.IsActiveInScene)
        {
            Log.Warning("ViewTransition - Show - Animating GameObject not active...");
        }

        Animator.ResetTrigger(HideTrigger);
        Animator.SetTrigger(ShowTrigger);
        isVisible = true;
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator<Wait> Hide()
    {
        Animator.ResetTrigger(ShowTrigger);
        Animator.SetTrigger(HideTrigger);
        isVisible = false;
        yield return Wait.Seconds(duration);
    }

    protected override void OnEnabled()
    {
        if (!DontPlayOnAwake)
        {
            StartRoutine(Show());
        }
    }
}

/*
 * Keeps a list of tokens and turns whether it holds any into one animator flag, which Create ties
 * to the veil's fade and pointer blocking.
 */
namespace KOB.Loading;

/// <summary>The busy indicator. It stays until everyone who has shown it has hidden it as often.</summary>
public sealed class LoadingOverlay(Animator animator) : Component
{
    private const string IsShowing = "IsShowing";

    /// <summary>
    /// A list rather than a set, so a token shown twice counts twice: after one Hide an entry
    /// remains and the veil stays. Hiding an absent token removes nothing.
    /// </summary>
    private readonly List<SceneObject> tokens = [];

    public static LoadingOverlay Create()
    {
        var veil = Node(new CanvasGroup { Alpha = 0, BlocksPointer = false }).Holding(Backdrop(), Spinner());
        var animator = new Animator().OnFlag(IsShowing, isShowing =>
        {
            // Switches at once, while the opacity takes the transition's time.
            veil.BlocksPointer = isShowing;
            return veil.TweenAlpha(isShowing ? 1 : 0, Theme.TransitionSeconds);
        });
        return Node(new LoadingOverlay(animator)).With(new ScreenCanvas(), animator).Sorted(Theme.Order.LoadingOverlay)
            .Holding(veil);
    }

    public void Show(SceneObject token)
    {
        tokens.Add(token);
        UpdateAnimator();
    }

    public void Hide(SceneObject token)
    {
        tokens.Remove(token);
        Log.Info("TEST Loading Hide");
        UpdateAnimator();
    }

    private void UpdateAnimator() => animator.SetBool(IsShowing, tokens.Count > 0);
}

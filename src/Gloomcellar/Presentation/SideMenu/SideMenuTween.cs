/*
 * Slides the panel in from its own width left of its resting place while the backdrop fades in,
 * and back out again. Start records the resting state from which Show and Hide both work out their
 * ends, so it has to run before either. Each kills the opposite slide first, so that the two don't
 * pull at the same values.
 */
namespace KOB.Views;

/// <summary>Another way to slide the side menu: the panel moves in by its own width while the backdrop darkens.</summary>
public sealed class SideMenuTween(Graphic background, SceneObject sideMenuPanel) : Tween
{
    private TweenSequence? showTween;
    private TweenSequence? hideTween;
    private float startAlpha;
    private float startX;

    protected override void Start()
    {
        startAlpha = background.Alpha;
        startX = sideMenuPanel.Position.X;
    }

    public override void Show(float duration, Action onDone)
    {
        hideTween?.Kill();
        // A panel 780 wide that rests at 0 comes in from -780.
        showTween = Slide(from: (0, startX - sideMenuPanel.Size.X), to: (startAlpha, startX), duration, onDone);
    }

    public override void Hide(float duration, Action onDone)
    {
        showTween?.Kill();
        hideTween = Slide(from: (startAlpha, startX), to: (0, startX - sideMenuPanel.Size.X), duration, onDone);
    }

    private TweenSequence Slide((float Alpha, float X) from, (float Alpha, float X) to, float duration, Action onDone)
    {
        var panel = sideMenuPanel;
        return this.Sequence()
            .AppendCallback(() =>
            {
                // Set when the sequence runs, not when it is built: a slide begins at its fixed
                // end even if the opposite one was cut off midway.
                background.Alpha = from.Alpha;
                panel.Position = new Vector2(from.X, 0);
            })
            .Append(background.TweenValue(() => background.Alpha, alpha => background.Alpha = alpha, to.Alpha, duration)
                .Eased(Ease.OutQuad))
            .Join(panel.TweenX(to.X, duration).Snapped().Eased(Ease.OutQuad))
            .Then(onDone);
    }
}

/*
 * Show and Hide each build a fade and a scale, which Play runs side by side as one sequence.
 */
using KOB.Views;

namespace KOB.Kit;

/// <summary>Fades a view while its panel grows to full size, or shrinks back.</summary>
public sealed class Spring(CanvasGroup opacity, SceneObject panel, float hiddenScale, Ease ease) : Tween
{
    private Tweener? running;

    public override void Show(float duration, Action onDone) => Play(
        opacity.TweenAlpha(1, duration / 2), panel.TweenScale(1, duration).Eased(ease), onDone);

    public override void Hide(float duration, Action onDone) => Play(
        opacity.TweenAlpha(0, duration).Eased(Ease.InQuad), panel.TweenScale(hiddenScale, duration).Eased(Ease.InQuad), onDone);

    private void Play(Tweener fade, Tweener scale, Action onDone)
    {
        // Stops the earlier sequence first, or a Hide during a Show would leave two tweens driving
        // the same opacity and scale.
        running?.Kill();
        running = this.Sequence().Append(fade).Join(scale).Then(onDone);
    }
}

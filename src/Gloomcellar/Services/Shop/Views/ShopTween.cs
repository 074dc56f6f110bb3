/*
 * Animates the shop's panel and its background between a shown and a hidden state. Awake records
 * the resting alpha and height, which both directions then use as their open end, so it has to run
 * before Show or Hide. Each direction kills the running sequence, sets its own starting state and
 * hands onDone to the end of its sequence.
 */
using KOB.Views;

namespace KOB.Shop;

/// <summary>The shop's coming and going: the panel rises from below the screen while the ground behind it darkens.</summary>
public sealed class ShopTween(Box background, SceneObject shopPanel, SceneObject shopPanelParent) : Tween
{
    private TweenSequence? showTween;
    private TweenSequence? hideTween;

    public float startAlpha { get; private set; }

    public float startY { get; private set; }

    public override void Show(float duration, Action onDone)
    {
        Stop();
        background.Alpha = 0;
        // One parent's height below: with a parent 1920 high, the panel starts at -1920 and climbs
        // to startY.
        shopPanel.Position = new Vector2(0, -shopPanelParent.Size.Y);
        showTween = this.Sequence()
            .Append(background.TweenAlpha(startAlpha, duration).Eased(Ease.OutQuad))
            .Join(MovePanel(startY, duration))
            .Then(onDone);
    }

    public override void Hide(float duration, Action onDone)
    {
        Stop();
        // Starts from the fully open state, even when Show was cut short halfway.
        background.Alpha = startAlpha;
        shopPanel.Position = new Vector2(0, startY);
        hideTween = this.Sequence()
            .Append(background.TweenAlpha(0, duration).Eased(Ease.OutQuad))
            .Join(MovePanel(-shopPanelParent.Size.Y, duration))
            .Then(onDone);
    }

    protected override void Awake()
    {
        startAlpha = background.Alpha;
        startY = shopPanel.Position.Y;
    }

    // Whole units, so that the tiles' edges stay sharp on the way.
    private ValueTweener<float> MovePanel(float y, float duration) => shopPanel.TweenValue(
        () => shopPanel.Position.Y, value => shopPanel.Position = new Vector2(0, MathF.Round(value)), y, duration).Eased(Ease.OutQuad);

    private void Stop()
    {
        showTween?.Kill();
        hideTween?.Kill();
    }
}

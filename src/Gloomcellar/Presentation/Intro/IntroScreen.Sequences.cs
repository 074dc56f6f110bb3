namespace KOB;

// Each read builds a new sequence, which plays from the next tween step on.
public sealed partial class IntroScreen
{
    // Seconds.
    private const float BlendDuration = 1;
    private const float TurnPageDuration = 0.5f;

    /// <summary>
    /// The overlay turns opaque at once, so the content appears behind it unseen, then fades over
    /// 0.5 seconds while the text grows.
    /// </summary>
    public TweenSequence ShowSequence => this.Sequence()
        .Append(overlay.TweenAlpha(1, 0))
        .AppendCallback(() => (canvasGroup.Alpha, TextBlock.Scale) = (1, Vector2.Zero))
        .Append(overlay.TweenAlpha(0, BlendDuration / 2))
        .Join(PopInText());

    /// <summary>
    /// The content vanishes only under a full overlay, which then clears to reveal what lies behind
    /// the screen.
    /// </summary>
    public TweenSequence HideSequence => this.Sequence()
        .Append(overlay.TweenAlpha(1, BlendDuration / 2))
        .AppendCallback(() => canvasGroup.Alpha = 0)
        .Append(overlay.TweenAlpha(0, BlendDuration / 2));

    public TweenSequence TurnPageSequence => this.Sequence()
        .Append(nextPageOverlay.TweenAlpha(1, TurnPageDuration / 2))
        .AppendCallback(() =>
        {
            // PageIndex is read here, not when the sequence is built; Continue has already
            // advanced it. If a quick click kills this turn before the swap, the next turn fills
            // in the newest page.
            FillPage();
            TextBlock.Scale = Vector2.Zero;
        })
        .Append(nextPageOverlay.TweenAlpha(0, TurnPageDuration / 2))
        .Join(PopInText())
        .Eased(Ease.InOutSine);

    private SceneObject TextBlock => currentPage.TextRectTransform;

    /// <summary>
    /// OutBack overshoots full size slightly before settling.
    /// </summary>
    private ValueTweener<Vector2> PopInText() => TextBlock.TweenScale(1, TurnPageDuration).Eased(Ease.OutBack);
}

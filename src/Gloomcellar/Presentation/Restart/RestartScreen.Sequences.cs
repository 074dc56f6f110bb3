namespace KOB;

// Each read builds a new sequence, which plays from the next tween step on.
public sealed partial class RestartScreen
{
    private const string ShowSound = "RESTART:SHOW";
    private const string PageSound = "RESTART:PAGE";

    /// <summary>Darkens the window, puts the page behind the dark and lifts it, as the text pops up.</summary>
    public TweenSequence ShowSequence => this.Sequence()
        .Append(overlay.TweenAlpha(1, blendDuration / 2))
        .AppendCallback(() =>
        {
            (canvasGroup.Alpha, TextBlock.Scale) = (1, Vector2.Zero);
            Scene.Sounds.Play(ShowSound);
        })
        .Append(overlay.TweenAlpha(0, blendDuration / 2))
        .Join(PopInText());

    public TweenSequence HideSequence => this.Sequence()
        .Append(overlay.TweenAlpha(1, blendDuration / 2))
        .AppendCallback(() => canvasGroup.Alpha = 0)
        .Append(overlay.TweenAlpha(0, blendDuration / 2));

    /// <summary>Covers the page, changes it while nothing shows through, and uncovers it; then the screen takes clicks again.</summary>
    public TweenSequence TurnPageSequence => this.Sequence()
        .Append(nextPageOverlay.TweenAlpha(1, turnPageDuration / 2))
        .AppendCallback(() =>
        {
            currentPage.SetValues(_nextPageConfig);
            _currentPageConfig = _nextPageConfig;
            TextBlock.Scale = Vector2.Zero;
            Scene.Sounds.Play(PageSound);
        })
        .Append(nextPageOverlay.TweenAlpha(0, turnPageDuration / 2))
        .Join(PopInText())
        .Eased(Ease.InOutSine)
        .Then(() => loadingOrTransitioning = false);

    private SceneObject TextBlock => currentPage.TextRectTransform;

    private ValueTweener<Vector2> PopInText() => TextBlock.TweenScale(1, turnPageDuration).Eased(Ease.OutBack);
}

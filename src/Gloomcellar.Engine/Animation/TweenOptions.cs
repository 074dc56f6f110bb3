namespace Gloomcellar.Engine;

/// <summary>The chainable words that shape a tween, before it starts and before it is put into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tweener
    {
        /// <summary>Without this, values ease as <see cref="Ease.OutQuad"/> and sequences run evenly.</summary>
        public T Eased(Ease ease, float overshoot = Easing.DefaultOvershoot) =>
            tween.Configure(() => tween.Easing = time => ease.Evaluate(time, overshoot));

        /// <summary>Follows the curve from time 0 to 1; its value is the share of the way.</summary>
        public T Eased(Curve curve) => tween.Configure(() => tween.Easing = curve.Evaluate);

        /// <summary>Waits first; once, however often it loops.</summary>
        public T Delayed(float seconds) => tween.Configure(() => tween.Delay = MathF.Max(0, seconds));

        /// <summary>Plays so many times, or for ever, each time from the start.</summary>
        public T Looped(int? times = null) => tween.Configure(() => tween.Plays = Count(times));

        /// <summary>Plays there and back so many times, or for ever.</summary>
        public T Swinging(int? times = null) => tween.Configure(() => (tween.Plays, tween.SwingsBack) = (2 * Count(times), true));

        /// <summary>Holds still until <see cref="Tweener.IsPaused"/> is cleared.</summary>
        public T Paused() => tween.Configure(() => tween.IsPaused = true);

        /// <summary>Runs when the delay is over, before start values are read.</summary>
        public T OnStart(Action callback) => tween.Configure(() => tween.Started += callback);

        /// <summary>Runs at the end, unless the tween is killed before.</summary>
        public T Then(Action? callback) => tween.Configure(() => tween.Completed += callback);

        private T Configure(Action change)
        {
            change();
            return tween;
        }
    }

    /// <inheritdoc cref="ValueTweener{T}.From"/>
    public static ValueTweener<Vector2> From(this ValueTweener<Vector2> tween, float both) => tween.From(new Vector2(both));

    /// <summary>Takes whole numbers only.</summary>
    public static ValueTweener<float> Snapped(this ValueTweener<float> tween) => tween.RoundedBy(MathF.Round);

    /// <summary>Takes whole numbers only.</summary>
    public static ValueTweener<Vector2> Snapped(this ValueTweener<Vector2> tween) => tween.RoundedBy(Vector2.Round);

    private static double Count(int? times) => times is { } count ? Math.Max(1, count) : double.PositiveInfinity;
}

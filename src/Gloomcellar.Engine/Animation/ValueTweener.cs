namespace Gloomcellar.Engine;

/// <summary>Takes one value from whatever it is when the tween starts to a given end.</summary>
public sealed class ValueTweener<T> : Tweener where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> lerp;
    private readonly T end;
    private T? start;
    private Func<T, T>? round;

    internal ValueTweener(INode owner, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
        : base(owner)
    {
        this.get = get;
        this.set = set;
        this.end = end;
        this.lerp = lerp;
        Length = MathF.Max(0, duration);
        Easing = static time => Ease.OutQuad.Evaluate(time);
    }

    private protected override double Length { get; }

    /// <summary>Starts from this value, and sets it now, so that it also shows while the tween waits for its turn.</summary>
    public ValueTweener<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    internal ValueTweener<T> RoundedBy(Func<T, T> rounding)
    {
        round = rounding;
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Show(double time)
    {
        var value = lerp(start ?? end, end, ProgressAt(time));
        set(round?.Invoke(value) ?? value);
    }
}

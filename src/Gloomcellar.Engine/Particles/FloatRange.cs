namespace Gloomcellar.Engine;

/// <summary>The bounds of a number that is drawn anew each time. A pair converts to one, and so does a fixed number.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

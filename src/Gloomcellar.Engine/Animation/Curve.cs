namespace Gloomcellar.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves. A pair converts to a level one.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0)
{
    public static implicit operator CurveKey((float Time, float Value) point) => new(point.Time, point.Value);
}

/// <summary>A value over time, running smoothly from key to key and holding still before the first and after the last.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.ToArray().OrderBy(key => key.Time)];
    }

    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));
    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines between points that are given in the order of their times.</summary>
    public static Curve Straight(params (float Time, float Value)[] points)
    {
        return new Curve([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeTo(i), SlopeTo(i + 1)))]);

        float SlopeTo(int i) => i > 0 && i < points.Length && points[i].Time > points[i - 1].Time
            ? (points[i].Value - points[i - 1].Value) / (points[i].Time - points[i - 1].Time)
            : 0;
    }

    public float Evaluate(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return i == 0 ? keys[0].Value : Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}

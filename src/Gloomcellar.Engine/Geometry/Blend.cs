namespace Gloomcellar.Engine;

/// <summary>Interpolation that stays inside its range, whichever way round the ends are given.</summary>
public static class Blend
{
    /// <summary>Clamps to 0..1. The result of 0/0 counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far <paramref name="value"/> lies between the ends, 0..1; 0 when they coincide.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);
}

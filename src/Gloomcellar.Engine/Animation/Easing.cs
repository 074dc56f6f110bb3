namespace Gloomcellar.Engine;

public static class Easing
{
    /// <summary>Takes the Back easings a tenth of the way past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The share of the way that is done after a share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float time, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
        {
            return Blend.Clamp01(time);
        }

        // The members come in threes, and the second and third of each are made from the first.
        var place = (ease - Ease.InSine) % 3;
        var shape = ease - place;
        return place switch
        {
            0 => In(shape, time, overshoot),
            1 => 1 - In(shape, 1 - time, overshoot),
            _ => time < 0.5f ? In(shape, 2 * time, overshoot) / 2 : 1 - In(shape, 2 - 2 * time, overshoot) / 2,
        };
    }

    private static float In(Ease shape, float t, float overshoot) => shape switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => Doubling(t),
        Ease.InBack => t * t * (t + overshoot * (t - 1)),
        Ease.InElastic => Doubling(t) * float.CosPi((1 - t) * 20 / 3),
        _ => Hops(t),
    };

    private static float Doubling(float t) => (float.Exp2(10 * t) - 1) / 1023;

    /// <summary>A ball's hops played backwards: each twice as long and four times as high, the last cut off at its top.</summary>
    private static float Hops(float t)
    {
        var elevenths = t * 11;
        var (top, radius) = elevenths switch
        {
            < 1 => (0.5f, 0.5f),
            < 3 => (2, 1),
            < 7 => (5, 2),
            _ => (11, 4),
        };
        return (radius * radius - (elevenths - top) * (elevenths - top)) / 16;
    }
}

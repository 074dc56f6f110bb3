namespace Tamrel.Extensions;

public static class ColorExtensions
{
    /// <summary>An opaque colour of the same perceived brightness: 0 gives grey, 1 no change, more a stronger hue.</summary>
    public static Color ChangeSaturation(this Color color, float change)
    {
        var (r, g, b, _) = color;
        var grey = MathF.Sqrt(0.299f * r * r + 0.587f * g * g + 0.114f * b * b);
        return new Color(grey + (r - grey) * change, grey + (g - grey) * change, grey + (b - grey) * change);
    }

    public static Color SetR(this Color color, float value) => color with { R = value };

    public static Color SetG(this Color color, float value) => color with { G = value };

    public static Color SetB(this Color color, float value) => color with { B = value };

    public static Color SetA(this Color color, float value) => color with { A = value };
}

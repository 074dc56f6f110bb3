/*
 * Mixes and scales colours as four plain floats, then turns them into Skia's bytes; channels may
 * leave the range from 0 to 1 on the way, since they are clamped in ToByte, at the conversion.
 */
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>A colour with channels from 0 to 1; alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction) => new(
        Blend.Lerp(from.R, to.R, fraction),
        Blend.Lerp(from.G, to.G, fraction),
        Blend.Lerp(from.B, to.B, fraction),
        Blend.Lerp(from.A, to.A, fraction));

    /// <summary>The colour with its alpha multiplied.</summary>
    public Color Faded(float factor) => this with { A = A * factor };

    /// <summary>
    /// White takes this colour's alpha first, so both ends of the blend share it and transparency
    /// stays as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping keeps the cast within a byte, and the added half rounds to the nearest level: 0.5
    /// gives 128, 1 gives 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Blend.Clamp01(channel) * 255 + 0.5f);
}

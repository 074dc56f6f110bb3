using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>Keeps the native gradients, filters and paths that a frame needs, so that the next one need not make them.</summary>
internal sealed class PaintCache : IDisposable
{
    private readonly Store<(Brush Brush, float Top, float Bottom), SKShader> gradients =
        new(static key => SKShader.CreateLinearGradient(
            new SKPoint(0, key.Top), new SKPoint(0, key.Bottom),
            [key.Brush.Top.ToSkia(), key.Brush.Bottom.ToSkia()], SKShaderTileMode.Clamp));

    private readonly Store<Color, SKShader> glows = new(static color => SKShader.CreateRadialGradient(
        default, 1, [color.ToSkia(), color.Faded(0.4f).ToSkia(), color.Faded(0).ToSkia()], SKShaderTileMode.Clamp));

    private readonly Store<(int White, int Black, bool IsGrey), SKColorFilter> filters =
        new(static key => MakeFilter(Color.Hex(key.White), Color.Hex(key.Black), key.IsGrey));

    private readonly Store<int, SKPath> sectors = new(MakeSector);

    // A screen shows glows of a few colours at a time; the pictures are far larger than a filter.
    private readonly Store<int, SKImage> colouredGlows;
    private SKImage? glowImage;
    private SKImage? glowMask;

    public PaintCache() => colouredGlows = new(rgb => MakeGlowImage(SKColorType.Rgba8888, Color.Hex(rgb)), capacity: 32);

    public SKShader Gradient(Brush brush, float top, float bottom) => gradients[(brush, top, bottom)];

    /// <summary>A glow on the unit circle.</summary>
    public SKShader Glow(Color color) => glows[color];

    /// <summary>A white glow as a picture, for drawing many glows at once: it fills the image's square.</summary>
    public SKImage GlowImage => glowImage ??= MakeGlowImage(SKColorType.Rgba8888);

    /// <summary>The same glow as coverage alone, which takes the paint's colour.</summary>
    public SKImage GlowMask => glowMask ??= MakeGlowImage(SKColorType.Alpha8);

    /// <summary>
    /// The same glow in a colour, opaque at its middle. On the processor a mask is coloured in the slow pipeline of
    /// floating-point numbers, and a picture that has its colour is drawn in the fast one.
    /// </summary>
    public SKImage GlowIn(Color color) => colouredGlows[Rounded(color)];

    /// <summary>
    /// Turns white into the tint and black into the dark colour; none when that changes nothing. Alpha is left alone.
    /// </summary>
    public SKColorFilter? Filter(Color tint, bool isGrey, Color dark = default) =>
        (Rounded(tint), Rounded(dark), isGrey) is not (0xffffff, 0, false) and var key ? filters[key] : null;

    /// <summary>
    /// The colour that multiplies a picture as its tint's filter and the paint's alpha would, for drawing it with the tint
    /// carried by its vertices: the same levels, so that both ways look alike.
    /// </summary>
    public static SKColor AsFiltered(Color tint)
    {
        return new SKColor((uint)Rounded(tint) | (uint)tint.ToSkia().Alpha << 24);
    }

    /// <summary>A sector of the unit circle, clockwise from the top.</summary>
    public SKPath Sector(int degrees) => sectors[Math.Clamp(degrees, -359, 359)];

    public void Dispose()
    {
        glowImage?.Dispose();
        glowMask?.Dispose();
        gradients.Dispose();
        glows.Dispose();
        colouredGlows.Dispose();
        filters.Dispose();
        sectors.Dispose();
    }

    // To 32 levels a channel, which the eye does not notice, so that a fading tint reuses its filters.
    private static int Rounded(Color color)
    {
        var rgb = (int)((uint)color.ToSkia() & 0xf8f8f8);
        return rgb | (rgb >> 5 & 0x070707);
    }

    private SKImage MakeGlowImage(SKColorType colorType) => MakeGlowImage(colorType, Color.White);

    private SKImage MakeGlowImage(SKColorType colorType, Color color)
    {
        const int Side = 128;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, colorType, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Shader = Glow(color) };
        surface.Canvas.Translate(Side / 2f, Side / 2f);
        surface.Canvas.Scale(Side / 2f);
        surface.Canvas.DrawCircle(0, 0, 1, paint);
        return surface.Snapshot();
    }

    private static SKColorFilter MakeFilter(Color white, Color black, bool isGrey)
    {
        return isGrey || black != Color.Black
            ? SKColorFilter.CreateColorMatrix([
                .. Row(Vector3.UnitX, white.R, black.R),
                .. Row(Vector3.UnitY, white.G, black.G),
                .. Row(Vector3.UnitZ, white.B, black.B),
                0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(white.ToSkia(), SKBlendMode.Modulate);

        float[] Row(Vector3 channel, float top, float bottom)
        {
            var weights = (isGrey ? new Vector3(0.299f, 0.587f, 0.114f) : channel) * (top - bottom);
            return [weights.X, weights.Y, weights.Z, 0, bottom];
        }
    }

    private static SKPath MakeSector(int degrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    /// <summary>Starts over when it is full: an animation can ask for any number of slightly different things.</summary>
    private sealed class Store<TKey, TValue>(Func<TKey, TValue> make, int capacity = 1024) : IDisposable
        where TKey : notnull where TValue : IDisposable
    {
        private readonly Dictionary<TKey, TValue> made = [];

        public TValue this[TKey key]
        {
            get
            {
                if (!made.TryGetValue(key, out var value))
                {
                    if (made.Count == capacity)
                    {
                        Dispose();
                    }

                    made[key] = value = make(key);
                }

                return value;
            }
        }

        public void Dispose()
        {
            foreach (var value in made.Values)
            {
                value.Dispose();
            }

            made.Clear();
        }
    }
}

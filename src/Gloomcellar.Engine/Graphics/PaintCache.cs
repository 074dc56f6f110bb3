using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>Keeps the native gradients, filters and paths that a frame needs, so that the next one need not make them.</summary>
internal sealed class PaintCache : IDisposable
{
    private readonly Store<(Brush Brush, float Top, float Bottom), SKShader> gradients = new(static key => SKShader.CreateLinearGradient(
        new SKPoint(0, key.Top), new SKPoint(0, key.Bottom), [key.Brush.Top.ToSkia(), key.Brush.Bottom.ToSkia()], SKShaderTileMode.Clamp));

    private readonly Store<Color, SKShader> glows = new(static color => SKShader.CreateRadialGradient(
        default, 1, [color.ToSkia(), color.Faded(0.4f).ToSkia(), color.Faded(0).ToSkia()], SKShaderTileMode.Clamp));

    private readonly Store<(uint Rgb, bool IsGrey), SKColorFilter> filters = new(static key => MakeFilter(key.Rgb, key.IsGrey));
    private readonly Store<int, SKPath> sectors = new(MakeSector);

    public SKShader Gradient(Brush brush, float top, float bottom) => gradients[(brush, top, bottom)];

    /// <summary>A glow on the unit circle.</summary>
    public SKShader Glow(Color color) => glows[color];

    /// <summary>None when the tint changes nothing. Alpha is left to the paint.</summary>
    public SKColorFilter? Filter(Color tint, bool isGrey)
    {
        // Rounded to 32 levels a channel, which the eye does not notice, so that a fading tint reuses its filters.
        var rgb = (uint)tint.ToSkia() & 0xf8f8f8;
        return rgb == 0xf8f8f8 && !isGrey ? null : filters[(rgb | (rgb >> 5 & 0x070707), isGrey)];
    }

    /// <summary>A sector of the unit circle, clockwise from the top.</summary>
    public SKPath Sector(int degrees) => sectors[Math.Clamp(degrees, -359, 359)];

    public void Dispose()
    {
        gradients.Dispose();
        glows.Dispose();
        filters.Dispose();
        sectors.Dispose();
    }

    private static SKColorFilter MakeFilter(uint rgb, bool isGrey)
    {
        var (r, g, b, _) = Color.Hex((int)rgb);
        return isGrey
            ? SKColorFilter.CreateColorMatrix([.. Luminance(r), .. Luminance(g), .. Luminance(b), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(new SKColor(0xff000000 | rgb), SKBlendMode.Modulate);

        static float[] Luminance(float factor) => [0.299f * factor, 0.587f * factor, 0.114f * factor, 0, 0];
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
    private sealed class Store<TKey, TValue>(Func<TKey, TValue> make) : IDisposable where TKey : notnull where TValue : IDisposable
    {
        private const int Capacity = 1024;

        private readonly Dictionary<TKey, TValue> made = [];

        public TValue this[TKey key]
        {
            get
            {
                if (!made.TryGetValue(key, out var value))
                {
                    if (made.Count == Capacity)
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

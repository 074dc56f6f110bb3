/*
 * Draws the same glow in two ways and holds that the results agree to within 8 levels a channel.
 * One way colours the cache's mask through the paint; the other draws an image already made in the
 * colour.
 */
using SkiaSharp;

namespace Gloomcellar.Engine.Tests;

public sealed class GlowTests
{
    [Theory]
    [InlineData(1f, 0.55f, 0.1f, 1f)]
    [InlineData(0.3f, 0.8f, 1f, 0.4f)]
    public void A_glow_drawn_in_its_colour_looks_as_the_mask_coloured_by_the_paint(float r, float g, float b, float a)
    {
        using var cache = new PaintCache();
        var color = new Color(r, g, b, a);
        using var masked = Drawn(cache.GlowMask, color);
        // The image is asked for in the opaque colour and the alpha is left to a white paint, so
        // the fade is applied once.
        using var coloured = Drawn(cache.GlowIn(color with { A = 1 }), Color.White.Faded(a));

        // Its colour is rounded to 32 levels a channel; a glow out of place or of another colour differs by far more.
        using var one = masked.PeekPixels();
        using var other = coloured.PeekPixels();
        var first = one.GetPixelSpan();
        var second = other.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < first.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        }

        Assert.True(largest <= 8, $"channels differ by up to {largest}");
    }

    private static SKSurface Drawn(SKImage image, Color color)
    {
        var surface = SKSurface.Create(new SKImageInfo(90, 60));
        using var paint = new SKPaint { Color = color.ToSkia() };
        surface.Canvas.Clear(SKColors.DarkSlateBlue);
        // Fractional edges and an uneven size make both images go through linear sampling.
        surface.Canvas.DrawImage(image, SKRect.Create(7.5f, 4.25f, 70, 50), new SKSamplingOptions(SKFilterMode.Linear), paint);
        return surface;
    }
}

/*
 * Draws one batch of cut-outs twice on plain processor surfaces, as one mesh and quad by quad, and
 * holds that the two pictures agree to within a few levels a channel. The quads are drawn from one
 * generated checkered image, so a shifted or turned piece shows in the bytes. Both drawings go
 * through the same helper and differ in whether a paint cache is handed to the batch.
 */
using SkiaSharp;

namespace Gloomcellar.Engine.Tests;

public sealed class CutOutDrawingTests
{
    [Fact]
    public void On_the_processor_a_batch_drawn_quad_by_quad_looks_as_its_one_mesh_does()
    {
        using var image = Checkers();
        using var tints = new PaintCache();
        using var batch = new CutOutBatch();
        // Takes y-up units to the surface's y-down pixels: y becomes 120 - y, so a point at y = 20
        // lands at pixel row 100.
        var flip = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, 120);

        // Square and faded, square and tinted, turned, mirrored, square again over the turned one: each way of drawing a
        // quad, in an order where they overlap.
        batch.Start(new CutOutLook(image, Color.White, Color.Black, IsGrey: false, IsAdditive: false));
        batch.Add(new Rect(0, 0, 32, 32), new Rect(10.4f, 20.3f, 40, 40), flip, SKColors.White.WithAlpha(160));
        batch.Add(new Rect(8, 4, 24, 24), new Rect(30.5f, 40.25f, 24, 24), flip, new SKColor(255, 120, 40));
        batch.Add(SKRect.Create(0, 0, 32, 32), SKRotationScaleMatrix.CreateDegrees(1.3f, 25, 60, -70, 16, 16), flip, SKColors.White);
        batch.Add(new Rect(0, 0, 32, 32), new Rect(90, 10, -30, 30), flip, SKColors.White);
        batch.Add(new Rect(4, 4, 16, 16), new Rect(52.6f, 60.6f, 20, 20), flip, SKColors.White);

        using var mesh = Drawn(batch, tints: null);
        using var quads = Drawn(batch, tints);

        // The two round differently, by a few levels; a quad out of place or out of order differs by a hundred or more.
        var largest = LargestDifference(mesh, quads);
        Assert.True(largest <= 6, $"channels differ by up to {largest}");
    }

    private static SKSurface Drawn(CutOutBatch batch, PaintCache? tints)
    {
        var surface = SKSurface.Create(new SKImageInfo(120, 120));
        surface.Canvas.Clear(SKColors.Black);
        batch.Draw(surface.Canvas, filter: null, tints);
        return surface;
    }

    /// <summary>
    /// Compares byte by byte, which needs both surfaces to have the same size and pixel format. The
    /// subtraction is done in int, so a darker byte minus a lighter one does not wrap.
    /// </summary>
    private static int LargestDifference(SKSurface one, SKSurface other)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var first = a.GetPixelSpan();
        var second = b.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < first.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        }

        return largest;
    }

    private static SKImage Checkers()
    {
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        using var paint = new SKPaint { Color = SKColors.LightGreen };
        surface.Canvas.Clear(SKColors.SteelBlue);
        for (var y = 0; y < 32; y += 8)
        {
            // Every other row of squares starts 8 pixels in: row 0 at x = 0, row 8 at x = 8, row
            // 16 at x = 0 again.
            for (var x = (y / 8 % 2) * 8; x < 32; x += 16)
            {
                surface.Canvas.DrawRect(x, y, 8, 8, paint);
            }
        }

        return surface.Snapshot();
    }
}

/*
 * Draws a fixed load of sprites and text straight on a Skia canvas, as a cost to hold other frame
 * timings against. The sprite, font and paint are made once with the object and reused by each
 * Draw, so a frame's time leaves out their creation; Dispose releases them.
 */
using SkiaSharp;

namespace Gloomcellar.Playtest;

/// <summary>The yardstick for frames: 300 rotated sprites and 30 labels drawn straight on the canvas, with no engine.</summary>
internal sealed class BareFrame : IDisposable
{
    private const int SpriteSize = 64;

    private readonly SKImage sprite = DrawSprite();
    private readonly SKFont font = new(SKTypeface.Default, size: 22);
    private readonly SKPaint paint = new() { IsAntialias = true, Color = SKColors.White };
    private int frame;

    public void Draw(SKCanvas canvas)
    {
        frame++;
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < 300; i++)
        {
            canvas.Save();
            canvas.Translate(i * 37 % BenchScreen.Width, i * 101 % BenchScreen.Height);
            // Neighbours stand 7 degrees apart and all turn one degree a frame: on frame 1, sprite
            // 2 is at 15.
            canvas.RotateDegrees(i * 7 + frame);
            canvas.DrawImage(sprite, -SpriteSize / 2, -SpriteSize / 2, new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.Restore();
        }

        for (var i = 0; i < 30; i++)
        {
            canvas.DrawText("Gloomcellar 12,480", i * 11, 30 + i * 31, SKTextAlign.Left, font, paint);
        }
    }

    public void Dispose()
    {
        sprite.Dispose();
        font.Dispose();
        paint.Dispose();
    }

    private static SKImage DrawSprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        using var gold = new SKPaint { IsAntialias = true, Color = SKColors.Goldenrod };
        // Radius 31 in a 64 pixel square leaves a pixel around the circle for its smoothed edge.
        surface.Canvas.DrawCircle(SpriteSize / 2, SpriteSize / 2, SpriteSize / 2 - 1, gold);
        return surface.Snapshot();
    }
}

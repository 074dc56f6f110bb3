/*
 * Checks that shapes drawn from remembered pictures look right over several frames, and that the
 * clear middle found in a picture holds nothing visible. The first two tests render a scene
 * repeatedly and probe pixels on both sides of each edge. The last draws straight to a surface and
 * hands its pixels to ShapeMemory.ClearMiddle.
 */
using SkiaSharp;

namespace Gloomcellar.Engine.Tests;

public sealed class RememberedShapeTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Blue = Color.Hex(0x0000ff);

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void An_outline_from_memory_keeps_every_edge_and_shows_what_lies_inside_it()
    {
        test.Show(Node(new Box(Red)).Sized(300));
        // The outline lies inside the box: blue runs from 80 to 100 across and from 60 to 80 down,
        // so probes at 90 and 70 hit it and those at 60 and 40 show the red box through the clear
        // fill.
        test.Show(Node(new Box(Color.Clear) { Outline = Blue, OutlineWidth = 20, CornerRadius = 10 }).Sized(200, 160));

        // The second round draws the unchanged scene again, when a picture kept from the first can
        // be used.
        for (var frame = 0; frame < 2; frame++)
        {
            using var picture = test.Render();
            var center = test.Scene.Viewport.PixelSize / 2;
            Color At(int x, int y) => picture[(int)center.X + x, (int)center.Y + y];

            Assert.Equal([Red, Blue, Red, Red, Blue, Red], new[] { -120, -90, -60, 60, 90, 120 }.Select(x => At(x, 0)));
            Assert.Equal([Red, Blue, Red, Red, Blue, Red], new[] { -100, -70, -40, 40, 70, 100 }.Select(y => At(0, y)));
            Assert.Equal(Blue, At(-90, -70));
        }
    }

    [Fact]
    public void A_box_that_grows_is_drawn_at_its_size_in_every_frame_and_at_rest()
    {
        var box = test.Show(Group("Grows", Node(new Box(Color.White) { CornerRadius = 8 }).Sized(200)));
        // Four growing sizes, then the last one twice more, for the box at rest.
        foreach (var scale in new[] { 0.5f, 0.55f, 0.62f, 0.8f, 0.8f, 0.8f })
        {
            box.Scale = new Vector2(scale);
            using var picture = test.Render();
            var center = test.Scene.Viewport.PixelSize / 2;
            // At 0.62 the edge is 62 from the centre; probing 4 pixels to each side leaves room
            // for its soft edge.
            var half = (int)(100 * scale);

            Assert.Equal(Color.White, picture[(int)center.X + half - 4, (int)center.Y]);
            Assert.Equal(Color.Black, picture[(int)center.X + half + 4, (int)center.Y]);
        }
    }

    [Theory]
    [InlineData("ring", true)]
    [InlineData("filled", false)]
    [InlineData("ring with a dot", true)]
    [InlineData("dot in the middle", false)]
    public void The_clear_middle_of_a_picture_never_takes_in_what_is_drawn(string drawing, bool hasHole)
    {
        using var surface = SKSurface.Create(new SKImageInfo(120, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Transparent);
        if (drawing == "filled")
        {
            surface.Canvas.DrawRoundRect(SKRect.Create(2, 2, 116, 76), 10, 10, paint);
        }
        else
        {
            paint.IsStroke = true;
            paint.StrokeWidth = 6;
            surface.Canvas.DrawRoundRect(SKRect.Create(4, 4, 112, 72), 12, 12, paint);
            paint.IsStroke = false;
        }

        // "dot in the middle" does not end with "dot" and goes to the branch below. That dot
        // covers the picture's centre, and no hole is expected; the one at x = 30 leaves a clear
        // area to its right.
        if (drawing.EndsWith("dot", StringComparison.Ordinal))
        {
            surface.Canvas.DrawCircle(30, 40, 4, paint);
        }
        else if (drawing == "dot in the middle")
        {
            surface.Canvas.DrawCircle(60, 40, 2, paint);
        }

        using var pixels = surface.PeekPixels();
        var hole = ShapeMemory.ClearMiddle(pixels);

        Assert.Equal(hasHole, hole is not null);
        if (hole is { } clear)
        {
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            for (var y = clear.Top; y < clear.Bottom; y++)
            {
                for (var x = clear.Left; x < clear.Right; x++)
                {
                    Assert.Equal(0, bitmap.GetPixel(x, y).Alpha);
                }
            }

            // A hole must cover at least a quarter of the picture. Inside the ring 106 × 66 pixels
            // are clear, and right of the dot about 79 × 66, so both pass.
            Assert.InRange(clear.Width * clear.Height, 60 * 40, 120 * 80);
        }
    }
}

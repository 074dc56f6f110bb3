using SkiaSharp;

namespace Gloomcellar.Desktop.Tests;

public sealed class SoftwareDrawingTests
{
    [Theory]
    [InlineData(1, 1, 1, false)]
    [InlineData(2, 2, 2, false)]
    [InlineData(3, 5, 3, false)]
    [InlineData(3, 5, 3, true)]
    [InlineData(4, 8, 2, true)]
    [InlineData(4, 8, 1, true)]
    public void A_picture_drawn_in_bands_is_the_picture_drawn_whole(int threads, int bands, int drawing, bool knowsWhereItDraws)
    {
        var info = new SKImageInfo(97, 64, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var picture = Scribble(info.Width, info.Height, knowsWhereItDraws);
        using var whole = new SKBitmap(info);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.DrawPicture(picture);
        }

        using var banded = new SKBitmap(info);
        using var drawers = new BandDrawers(threads);

        drawers.Divide(banded.GetPixels(), info, banded.RowBytes, bands);
        drawers.Draw(picture, drawing);

        // Where a band's clip cuts a smoothed edge, its pixels may be shaded a little differently; a band drawn out of place,
        // or not at all, differs all over.
        var (expected, drawn) = (whole.GetPixelSpan().ToArray(), banded.GetPixelSpan().ToArray());
        var off = expected.Zip(drawn, (one, other) => Math.Abs(one - other)).Count(difference => difference > 2);
        Assert.True(off < expected.Length / 50, $"{off} of {expected.Length} channels differ");
    }

    [Theory]
    [InlineData(null, nameof(DrawingChoice.Automatic))]
    [InlineData("", nameof(DrawingChoice.Automatic))]
    [InlineData(" OpenGL ", nameof(DrawingChoice.OpenGl))]
    [InlineData("processor", nameof(DrawingChoice.Processor))]
    [InlineData("gpu", nameof(DrawingChoice.Automatic))]
    public void The_environment_may_ask_for_a_way_of_drawing(string? value, string choice) =>
        Assert.Equal(choice, DrawingChoices.Parse(value).ToString());

    // Smoothed shapes across the bands' edges, a gradient and a clear: whatever a band's edge could cut differently, or a
    // band that plays only what reaches into it could leave out.
    private static SKPicture Scribble(int width, int height, bool knowsWhereItDraws)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height), knowsWhereItDraws);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Goldenrod };
        canvas.Clear(SKColors.DarkSlateBlue);
        canvas.DrawCircle(40.3f, 24.7f, 19.2f, paint);
        canvas.RotateDegrees(17);
        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(width, height), [SKColors.Red, SKColors.Transparent], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(SKRect.Create(20.5f, -3.2f, 60, 31.7f), 9, 9, paint);
        return recorder.EndRecording();
    }
}

using SkiaSharp;

namespace Gloomcellar.Engine.Tests;

public sealed class CopyTransformTests
{
    public static TheoryData<float, float, float, float> Spaces => new()
    {
        // Scale x, scale y and degrees of the space, and the scale of the copy: even, turned, mirrored and stretched.
        { 2, 2, 0, 1 },
        { 0.37f, 0.37f, 33, 2.5f },
        { 1, 1, -170, 0.01f },
        { 3, -3, 20, 1 },
        { 2, 1, 45, 1 },
    };

    [Theory]
    [MemberData(nameof(Spaces))]
    public void A_copy_lands_in_pixels_where_the_canvas_would_have_put_it(
        float scaleX, float scaleY, float degrees, float copyScale)
    {
        // The space leads from the emitter's units, with y up, to the pixels; the canvas's own y points down.
        var toPixels = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(640, 210);
        var canvas = new SKMatrix(toPixels.M11, -toPixels.M21, toPixels.M31, toPixels.M12, -toPixels.M22, toPixels.M32, 0, 0, 1);
        var copy = SKRotationScaleMatrix.CreateDegrees(copyScale, 71, 12.5f, -40, 8, 8);
        var source = SKRect.Create(100, 200, 16, 12);
        using var batch = new CutOutBatch();

        batch.Add(source, copy, toPixels, SKColors.White);

        var expected = SKMatrix.Concat(canvas, copy.ToMatrix());
        SKPoint[] corners = [new(0, 0), new(16, 0), new(16, 12), new(0, 12)];
        for (var i = 0; i < 4; i++)
        {
            var (want, got) = (expected.MapPoint(corners[i]), batch.Positions[i]);
            Assert.True(SKPoint.Distance(want, got) < 1e-3f * MathF.Max(1, want.Length), $"{want} ≠ {got}");
        }
    }
}

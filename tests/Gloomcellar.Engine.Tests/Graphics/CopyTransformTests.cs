using SkiaSharp;

namespace Gloomcellar.Engine.Tests;

public sealed class CopyTransformTests
{
    public static TheoryData<float, float, float, float, bool> Spaces => new()
    {
        // Scale x, scale y, degrees, scale of the copy, whether it is only turned, scaled evenly and moved.
        { 2, 2, 0, 1, true },
        { 0.37f, 0.37f, 33, 2.5f, true },
        { 1, 1, -170, 0.01f, true },
        { 3, -3, 20, 1, false },
        { 2, 1, 45, 1, false },
        { 0, 0, 0, 1, false },
    };

    [Theory]
    [MemberData(nameof(Spaces))]
    public void A_copy_folded_into_a_similarity_lands_where_the_space_would_put_it(
        float scaleX, float scaleY, float degrees, float copyScale, bool isSimilarity)
    {
        var space = SKMatrix.Concat(
            SKMatrix.CreateTranslation(640, -210),
            SKMatrix.Concat(SKMatrix.CreateRotationDegrees(degrees), SKMatrix.CreateScale(scaleX, scaleY)));
        Assert.Equal(isSimilarity, Painter.IsSimilarity(space));
        if (!isSimilarity)
        {
            return;
        }

        var copy = SKRotationScaleMatrix.CreateDegrees(copyScale, 71, 12.5f, -40, 8, 8);
        var folded = Painter.Folded(space, copy).ToMatrix();
        var expected = SKMatrix.Concat(space, copy.ToMatrix());
        foreach (var point in new SKPoint[] { new(0, 0), new(16, 0), new(0, 16), new(9, -5) })
        {
            var (want, got) = (expected.MapPoint(point), folded.MapPoint(point));
            Assert.True(SKPoint.Distance(want, got) < 1e-3f * MathF.Max(1, want.Length), $"{want} ≠ {got}");
        }
    }
}

/*
 * Checks the scaling and combining of textures on pictures small enough to list pixel by pixel.
 * Pixels are listed row by row, x first, so in a picture three wide the pixel (1, 1) is at index
 * 4. Scaling gives back a new texture, while combining writes into the background it is given. The
 * helpers build textures from such lists and round what is read back to eight bits a channel, so
 * that it can be compared exactly.
 */
using TextureActions;

namespace Gloomcellar.Tests.Services.Modules;

public sealed class TextureActionsTests
{
    private static readonly Color Ink = Color.Hex(0x1a1022);
    private static readonly Color Gold = Color.Hex(0xffd65a);
    private static readonly Color Sky = Color.Hex(0x4aa8ee);
    private static readonly Color Blood = Color.Hex(0xe04a35);

    [Fact]
    public void PointScalingRepeatsOrSkipsWholeSourcePixels()
    {
        var source = Texture(2, 2, Ink, Gold, Sky, Blood);

        // Doubling each side maps target columns 0 to 3 onto source columns 0, 0, 1, 1, and the
        // rows likewise.
        var larger = TextureScale.ScalePoint(source, 4, 4);
        // Going from 4×4 to 2×1 takes columns 0 and 2 of row 0, which are Ink and Gold.
        var smaller = TextureScale.ScalePoint(TextureScale.ScalePoint(source, 4, 4), 2, 1);

        Color[] expected = [Ink, Ink, Gold, Gold, Ink, Ink, Gold, Gold, Sky, Sky, Blood, Blood, Sky, Sky, Blood, Blood];
        Assert.Equal(expected, Rounded(larger));
        Assert.Equal([Ink, Gold], Rounded(smaller));
        Assert.Equal((FilterMode.Point, TextureFormat.RGB24), (larger.FilterMode, larger.Format));
    }

    [Fact]
    public void BilinearScalingSamplesAtTheSameFractionOfTheSize()
    {
        var source = Texture(2, 1, Color.Black, Color.White);

        var scaled = TextureScale.ScaleBilinear(source, 4, 1);

        // Target pixel x lies at x/4 of the width, or x/4 × 2 − 0.5 in source pixels: −0.5, 0, 0.5
        // and 1. The first is held at the left edge, so only the third is a mix.
        Assert.Equal([0, 0, 0.5f, 1], scaled.GetPixels().Select(pixel => MathF.Round(pixel.R, 2)));
        Assert.Equal((FilterMode.Bilinear, 4, 1), (scaled.FilterMode, scaled.Width, scaled.Height));
    }

    [Fact]
    public void CombiningWritesTheOverlayAtTheTruncatedOffsetAndBlendsTranslucentPixelsOnlyWhenAsked()
    {
        var overlay = Texture(TextureFormat.RGBA32, 2, 1, Gold, Sky.Faded(0.25f));
        var merged = Texture(TextureFormat.RGBA32, 3, 2, Ink, Ink, Ink, Ink, Ink, Ink);
        var raw = Texture(TextureFormat.RGBA32, 3, 2, Ink, Ink, Ink, Ink, Ink, Ink);
        var revision = merged.Revision;

        // Offsets 1.9 and 1.2 are cut to 1 and 1, not rounded, so the overlay lands on indexes 4
        // and 5. Rounding would give x = 2 and run off the edge.
        Assert.Same(merged, TextureCombine.Combine(merged, overlay, 1.9f, 1.2f, mergeAlphaPixel: true, applyChanges: true));
        TextureCombine.Combine(raw, overlay, 1, 1, mergeAlphaPixel: false, applyChanges: false);

        // The overlay's alpha is 0.25, so the background weighs 1 − 0.25 = 0.75.
        var blend = Color.Lerp(Sky.Faded(0.25f), Ink, 0.75f);
        Assert.Equal([Ink, Ink, Ink, Ink, Gold, Round(blend)], Rounded(merged));
        Assert.Equal([Ink, Ink, Ink, Ink, Gold, Round(Sky.Faded(0.25f))], Rounded(raw));
        Assert.Equal([Gold, Round(Sky.Faded(0.25f))], Rounded(overlay));
        // Applying raises the revision by one. Without it the pixels are still written, but the
        // revision stays as it was.
        Assert.Equal((revision + 1, 0), (merged.Revision, raw.Revision));
    }

    [Fact]
    public void AnOverlayLargerThanTheRoomAtTheOffsetFails()
    {
        var background = Texture(3, 2, Ink, Ink, Ink, Ink, Ink, Ink);

        // Two columns starting at x = 2 would need a column 3, and the background ends at 2. The
        // overlay is refused, not clipped.
        Assert.ThrowsAny<ArgumentException>(
            () => TextureCombine.Combine(background, Texture(2, 2, Gold, Gold, Gold, Gold), 2, 0, false, true));
        Assert.ThrowsAny<ArgumentException>(
            () => TextureCombine.Combine(background, Texture(1, 1, Gold), -1, 0, false, true));
    }

    private static Texture Texture(int width, int height, params Color[] pixels) =>
        Texture(TextureFormat.RGB24, width, height, pixels);

    private static Texture Texture(TextureFormat format, int width, int height, params Color[] pixels)
    {
        var texture = new Texture(width, height, format);
        texture.SetPixels(pixels);
        return texture;
    }

    /// <summary>To the eight bits of a channel, as the texture keeps them.</summary>
    private static Color Round(Color color) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    /// <summary>
    /// For example, 0.25 × 255 = 63.75 becomes 64, read back as about 0.251. Expected and actual
    /// colours both pass through here, so they meet on the same step.
    /// </summary>
    private static float Channel(float value) => MathF.Round(value * 255) / 255;

    private static Color[] Rounded(Texture texture) => [.. texture.GetPixels().Select(Round)];
}

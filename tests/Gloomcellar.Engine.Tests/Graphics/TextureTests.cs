/*
 * Checks a texture's pixel access and its passage through PNG and JPEG bytes. PNG must bring back
 * each pixel exactly and JPEG nearly so, while bytes of another kind and blocks out of range must
 * be refused. Encoded PNG is also decoded by SkiaSharp, so that a mistake shared by the encoder
 * and the loader would show.
 */
using SkiaSharp;

namespace Gloomcellar.Engine.Tests;

public sealed class TextureTests
{
    /// <summary>
    /// Each channel is a whole number of 255ths, so storing it in eight bits loses nothing.
    /// </summary>
    private static readonly Color Ember = new(224 / 255f, 74 / 255f, 53 / 255f, 128 / 255f);

    [Fact]
    public void A_png_keeps_every_pixel_and_its_alpha_and_reads_as_such_elsewhere()
    {
        var texture = new Texture(3, 2, TextureFormat.ARGB32);
        texture.SetPixel(0, 0, Ember);
        texture.SetPixel(2, 1, Color.White);

        var png = texture.EncodeToPng();

        // Asks for unpremultiplied colour; otherwise the half-clear pixel's channels would come
        // back scaled by its alpha.
        using var decoded = SKBitmap.Decode(png, new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.Equal(new SKColor(224, 74, 53, 128), decoded.GetPixel(0, 0));
        Assert.Equal(SKColors.White, decoded.GetPixel(2, 1));
        Assert.Equal(new SKColor(0, 0, 0, 0), decoded.GetPixel(1, 0));

        // Starts at another size to show that loading replaces the size along with the pixels.
        var again = new Texture(2, 2, TextureFormat.ARGB32);
        Assert.True(again.LoadImage(png));
        Assert.Equal((3, 2), (again.Width, again.Height));
        Assert.Equal(texture.GetPixels(), again.GetPixels());
    }

    [Fact]
    public void A_jpeg_comes_back_close_and_opaque_and_a_texture_without_alpha_stays_opaque()
    {
        var texture = new Texture(16, 16, TextureFormat.RGB24);
        texture.SetPixels(Enumerable.Repeat(Ember, 256).ToArray());
        // Ember's alpha of 128 is dropped by the format without alpha and reads as 1.
        Assert.Equal(1, texture.GetPixel(5, 5).A);

        var jpeg = texture.EncodeToJpg(quality: 95);

        Assert.Equal([0xFF, 0xD8], jpeg[..2]);
        var again = new Texture(2, 2, TextureFormat.ARGB32);
        Assert.True(again.LoadImage(jpeg));
        var pixel = again.GetPixel(8, 8);
        // JPEG is lossy; 0.03 allows between 7 and 8 levels of 255.
        Assert.Equal(Ember.R, pixel.R, tolerance: 0.03f);
        Assert.Equal(Ember.G, pixel.G, tolerance: 0.03f);
        Assert.Equal(Ember.B, pixel.B, tolerance: 0.03f);
        Assert.Equal(1, pixel.A);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], texture.EncodeToPng()[..4]);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'G', (byte)'I', (byte)'F', (byte)'8', (byte)'9', (byte)'a', 1, 0, 1, 0, 0, 0, 0, 0x3b })]
    public void Bytes_that_are_no_png_or_jpeg_leave_the_texture_as_it_was(byte[] bytes)
    {
        var texture = new Texture(2, 3);
        texture.SetPixel(1, 1, Ember);

        // Refused are no bytes at all, a PNG signature with no image behind it, and a GIF header.
        Assert.False(texture.LoadImage(bytes));

        Assert.Equal((2, 3), (texture.Width, texture.Height));
        Assert.Equal(Ember.R, texture.GetPixel(1, 1).R, tolerance: 0.002f);
    }

    [Fact]
    public void Bilinear_reads_blend_between_pixel_centres_and_stretch_the_edges()
    {
        var texture = new Texture(2, 1);
        texture.SetPixels([Color.Black, Color.White]);

        // With two pixels the centres lie at 0.25 and 0.75, where a read gives the pixel itself.
        // Halfway, at 0.5, it gives the even blend, and beyond the centres, at 0 and 1, the edge
        // pixel goes on.
        Assert.Equal(Color.Black, texture.GetPixelBilinear(0.25f, 0.5f));
        Assert.Equal(Color.White, texture.GetPixelBilinear(0.75f, 0.5f));
        Assert.Equal(0.5f, texture.GetPixelBilinear(0.5f, 0.5f).R, tolerance: 1e-5f);
        Assert.Equal(Color.Black, texture.GetPixelBilinear(0, 0));
        Assert.Equal(Color.White, texture.GetPixelBilinear(1, 1));
    }

    [Fact]
    public void Blocks_and_pixels_outside_the_texture_are_refused()
    {
        var texture = new Texture(4, 4);

        // Columns 2 to 4 overrun a width of 4, although the array has the right length.
        // Assert.Throws wants the exact type, so a derived exception would fail these block
        // checks.
        Assert.Throws<ArgumentException>(() => texture.SetPixels(2, 2, 3, 2, new Color[6]));
        Assert.Throws<ArgumentException>(() => texture.SetPixels(-1, 0, 2, 2, new Color[4]));
        Assert.Throws<ArgumentException>(() => texture.SetPixels(0, 0, 2, 2, new Color[3]));
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixel(4, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture(0, 4));
    }
}

/*
 * Converts images through Skia, with RgbaOf describing the same four-byte pixel layout in both
 * directions. Decode gives null for input it can't fully read, while both encoders differ only in
 * alpha, format and quality before they share Encode.
 */
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>PNG and JPEG to and from rows of unmultiplied RGBA bytes, for <see cref="Texture"/>.</summary>
internal static class ImageCodec
{
    public static (int Width, int Height, byte[] Pixels)? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        // The pattern also rejects null, which Create returns when it recognises no image in the
        // data.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
        {
            return null;
        }

        var info = RgbaOf(codec.Info.Width, codec.Info.Height, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        // A truncated image reports another result than Success and so gives null; the pixels are
        // copied out before the bitmap is disposed.
        return result == SKCodecResult.Success ? (info.Width, info.Height, bitmap.GetPixelSpan().ToArray()) : null;
    }

    public static byte[] EncodePng(int width, int height, byte[] pixels, bool isOpaque) =>
        Encode(RgbaOf(width, height, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul), pixels, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(int width, int height, byte[] pixels, int quality) =>
        Encode(RgbaOf(width, height, SKAlphaType.Opaque), pixels, SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo RgbaOf(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);

    private static byte[] Encode(SKImageInfo info, byte[] pixels, SKEncodedImageFormat format, int quality)
    {
        // Rows are read without padding, so a 2 by 3 image needs 24 bytes.
        using var image = SKImage.FromPixelCopy(info, pixels);
        using var encoded = image.Encode(format, quality);
        return encoded.ToArray();
    }
}

using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>A picture in memory to draw a scene on when there is no window.</summary>
public sealed class RasterSurface(int width, int height) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>The pixel's colour, counting from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            using var pixels = surface.PeekPixels();
            var color = pixels.GetPixelColor(x, y);
            return Color.Hex((int)(uint)color, color.Alpha / 255f);
        }
    }

    /// <summary>A copy of all the pixels as they stand, row by row from the top.</summary>
    public byte[] CopyPixels()
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => surface.Dispose();
}

namespace TextureActions;

/// <summary>Pictures at another size, each a new texture in the format of the one that it was made from.</summary>
public static class TextureScale
{
    /// <summary>Each pixel is the source read between its four nearest pixels, at the same fraction of its size.</summary>
    public static Texture ScaleBilinear(Texture source, int targetWidth, int targetHeight) =>
        Scaled(source, targetWidth, targetHeight, FilterMode.Bilinear,
            (x, y) => source.GetPixelBilinear(x / (float)targetWidth, y / (float)targetHeight));

    /// <summary>Each pixel is the source pixel that it falls on.</summary>
    public static Texture ScalePoint(Texture source, int targetWidth, int targetHeight)
    {
        var (ratioX, ratioY) = (source.Width / (float)targetWidth, source.Height / (float)targetHeight);
        return Scaled(source, targetWidth, targetHeight, FilterMode.Point,
            (x, y) => source.GetPixel((int)(ratioX * x), (int)(ratioY * y)));
    }

    private static Texture Scaled(Texture source, int width, int height, FilterMode filter, Func<int, int, Color> pixelAt)
    {
        var target = new Texture(width, height, source.Format) { FilterMode = filter };
        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                pixels[y * width + x] = pixelAt(x, y);
            }
        }

        target.SetPixels(pixels);
        target.Apply();
        return target;
    }
}

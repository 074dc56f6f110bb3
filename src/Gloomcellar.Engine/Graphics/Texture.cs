namespace Gloomcellar.Engine;

/// <summary>How a texture keeps its pixels; every format has eight bits a channel.</summary>
public enum TextureFormat
{
    ARGB32,
    RGBA32,

    /// <summary>No alpha: every pixel is opaque.</summary>
    RGB24,
}

/// <summary>How a texture is sampled between its pixels when it is drawn.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>
/// A picture held as pixels in memory, counted from the top left, which can be read from and written to PNG or JPEG.
/// The art of the game is vector art and never needs one; this is for pictures that come from elsewhere.
/// </summary>
public sealed class Texture
{
    private byte[] pixels;

    public Texture(int width, int height, TextureFormat format = TextureFormat.RGBA32)
    {
        CheckSize(width, height);
        (Width, Height, Format) = (width, height, format);
        pixels = new byte[width * height * 4];
        if (format == TextureFormat.RGB24)
        {
            Array.Fill(pixels, byte.MaxValue);
        }
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; }
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Counts the calls of <see cref="Apply"/>, so that whoever draws the texture knows when to take it anew.</summary>
    public int Revision { get; private set; }

    /// <summary>Says that the pixels are as they should be seen now.</summary>
    public void Apply() => Revision++;

    public Color GetPixel(int x, int y)
    {
        var at = IndexOf(x, y);
        return new(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f, pixels[at + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color) => Store(IndexOf(x, y), color);

    /// <summary>All pixels, a row after another from the top.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var block = new Color[blockWidth * blockHeight];
        for (var row = 0; row < blockHeight; row++)
        {
            for (var column = 0; column < blockWidth; column++)
            {
                block[row * blockWidth + column] = GetPixel(x + column, y + row);
            }
        }

        return block;
    }

    public void SetPixels(Color[] colors) => SetPixels(0, 0, Width, Height, colors);

    /// <exception cref="ArgumentException">The block does not lie wholly inside the texture, or the colours do not fill it.</exception>
    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (colors.Length != blockWidth * blockHeight)
        {
            throw new ArgumentException($"{colors.Length} colours cannot fill a block of {blockWidth}×{blockHeight}.", nameof(colors));
        }

        for (var row = 0; row < blockHeight; row++)
        {
            for (var column = 0; column < blockWidth; column++)
            {
                Store(IndexOf(x + column, y + row), colors[row * blockWidth + column]);
            }
        }
    }

    /// <summary>
    /// The colour at a point given as a fraction of the width and the height, between the four nearest pixel centres;
    /// beyond the outer centres the edge pixels stretch.
    /// </summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var (left, right, across) = Neighbours(u * Width - 0.5f, Width);
        var (top, bottom, down) = Neighbours(v * Height - 0.5f, Height);
        var upper = Color.Lerp(GetPixel(left, top), GetPixel(right, top), across);
        var lower = Color.Lerp(GetPixel(left, bottom), GetPixel(right, bottom), across);
        return Color.Lerp(upper, lower, down);
    }

    /// <summary>Takes the size and the pixels of a PNG or JPEG picture, in this texture's format.</summary>
    /// <returns>Whether the bytes held such a picture; if not, the texture is left as it was.</returns>
    public bool LoadImage(ReadOnlySpan<byte> encoded)
    {
        if (ImageCodec.Decode(encoded) is not { } decoded)
        {
            return false;
        }

        (Width, Height, pixels) = decoded;
        if (Format == TextureFormat.RGB24)
        {
            for (var at = 3; at < pixels.Length; at += 4)
            {
                pixels[at] = byte.MaxValue;
            }
        }

        return true;
    }

    public byte[] EncodeToPng() => ImageCodec.EncodePng(Width, Height, pixels, isOpaque: Format == TextureFormat.RGB24);

    /// <summary>JPEG has no alpha: translucent pixels are written as if they were opaque.</summary>
    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeToJpg(int quality = 75) => ImageCodec.EncodeJpeg(Width, Height, pixels, Math.Clamp(quality, 1, 100));

    private static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture of {width}×{height} has no pixels.");
        }
    }

    private static (int Low, int High, float Fraction) Neighbours(float position, int count)
    {
        var low = (int)MathF.Floor(position);
        return (Math.Clamp(low, 0, count - 1), Math.Clamp(low + 1, 0, count - 1), position - low);
    }

    private static byte ToByte(float channel) => (byte)(Blend.Clamp01(channel) * 255 + 0.5f);

    private void Store(int at, Color color)
    {
        pixels[at] = ToByte(color.R);
        pixels[at + 1] = ToByte(color.G);
        pixels[at + 2] = ToByte(color.B);
        pixels[at + 3] = Format == TextureFormat.RGB24 ? byte.MaxValue : ToByte(color.A);
    }

    private int IndexOf(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside a texture of {Width}×{Height}.");
        }

        return (y * Width + x) * 4;
    }

    private void CheckBlock(int x, int y, int blockWidth, int blockHeight)
    {
        if (x < 0 || y < 0 || blockWidth < 0 || blockHeight < 0 || x + blockWidth > Width || y + blockHeight > Height)
        {
            throw new ArgumentException($"A block of {blockWidth}×{blockHeight} at ({x}, {y}) does not fit a texture of {Width}×{Height}.");
        }
    }
}

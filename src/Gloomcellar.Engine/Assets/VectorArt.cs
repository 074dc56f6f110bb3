using SkiaSharp;
using Svg.Skia;

namespace Gloomcellar.Engine;

/// <summary>A loaded SVG and the images made from it, one for each resolution that it is seen at.</summary>
internal sealed class VectorArt : IDisposable
{
    // Resolutions go up in half octaves: few enough for a picture that grows, close enough to stay sharp when shrunk.
    private const float LevelsPerOctave = 2;
    private const float MinSide = 8;
    private const float MaxSide = 4096;

    private readonly IDisposable source;
    private readonly SKPicture picture;
    private readonly FrameClock time;
    private readonly List<Raster> rasters = [];

    /// <param name="source">What owns the picture, if this is not to own it itself.</param>
    public VectorArt(SKPicture picture, FrameClock time, IDisposable? source = null)
    {
        this.source = source ?? picture;
        this.picture = picture;
        this.time = time;
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    public Vector2 Size { get; }

    /// <exception cref="InvalidDataException">The file draws nothing.</exception>
    public static VectorArt Load(string path, FrameClock time)
    {
        var svg = new SKSvg();
        return svg.Load(path) is { CullRect: { Width: > 0, Height: > 0 } } picture
            ? new VectorArt(picture, time, svg)
            : throw new InvalidDataException("It has no size.");
    }

    /// <summary>An image with about, and hardly fewer than, so many pixels to one unit of the art.</summary>
    /// <param name="gpu">What it will be drawn with, if that is not the processor.</param>
    public SKImage Rasterised(float pixelsPerUnit, GRContext? gpu)
    {
        var longestSide = MathF.Max(Size.X, Size.Y);
        var wanted = Math.Clamp(pixelsPerUnit, MinSide / longestSide, MaxSide / longestSide);
        var level = (int)MathF.Ceiling(MathF.Log2(wanted) * LevelsPerOctave - 0.05f);
        var raster = Cached(level, gpu) ?? Render(level, gpu);
        raster.LastUsed = time.Now;
        return raster.Image;
    }

    /// <summary>A shader that repeats one of this art's images.</summary>
    public SKShader TilesOf(SKImage image, SKSamplingOptions sampling)
    {
        var index = 0;
        while (rasters[index].Image != image)
        {
            index++;
        }

        return rasters[index].Tiles ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling);
    }

    public void ForgetImagesUnusedSince(double moment)
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].LastUsed < moment)
            {
                rasters[i].Tiles?.Dispose();
                rasters[i].Image.Dispose();
                rasters.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        ForgetImagesUnusedSince(double.PositiveInfinity);
        source.Dispose();
    }

    private Raster? Cached(int level, GRContext? gpu)
    {
        foreach (var raster in rasters)
        {
            if (raster.Level == level && raster.Gpu == gpu)
            {
                return raster;
            }
        }

        return null;
    }

    private Raster Render(int level, GRContext? gpu)
    {
        var pixels = Size * MathF.Pow(2, level / LevelsPerOctave);
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        var image = surface.Snapshot();

        // Handed over once, it need not be kept in memory as well, nor be looked up again for every draw.
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        rasters.Add(new Raster(level, gpu, image));
        return rasters[^1];
    }

    private sealed record Raster(int Level, GRContext? Gpu, SKImage Image)
    {
        public double LastUsed { get; set; }
        public SKShader? Tiles { get; set; }
    }
}

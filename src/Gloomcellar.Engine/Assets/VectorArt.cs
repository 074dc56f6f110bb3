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

    /// <param name="time">The clock by which its images age.</param>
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
        // Only the drawing is kept: the document that it was read from, and the reader's model of it, would stay in memory
        // with it for as long as the game runs, for every picture that it has shown.
        using var svg = new SKSvg();
        if (svg.Load(path) is not { CullRect: { Width: > 0, Height: > 0 } } read)
        {
            throw new InvalidDataException("It has no size.");
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        return new VectorArt(recorder.EndRecording(), time);
    }

    /// <summary>An image of its own with about, and hardly fewer than, so many pixels to one unit of the art.</summary>
    /// <param name="gpu">What it will be drawn with, if that is not the processor.</param>
    public SKImage Rasterised(float pixelsPerUnit, GRContext? gpu)
    {
        var level = LevelFor(pixelsPerUnit);
        var raster = Cached(level, gpu, atlas: null) ?? Render(level, gpu);
        raster.LastUsed = time.Now;
        return raster.Image!;
    }

    /// <summary>
    /// The same in a page of the atlas, where that can hold it, so that it can be drawn together with other pictures.
    /// </summary>
    public ArtImage Packed(float pixelsPerUnit, ArtAtlas atlas)
    {
        var level = LevelFor(pixelsPerUnit);
        var raster = Cached(level, atlas.Gpu, atlas) ?? Pack(level, atlas);
        raster.LastUsed = time.Now;
        return raster.Region?.Image ?? new ArtImage(raster.Image!);
    }

    /// <summary>Whether the image for this resolution, and for this way of drawing and page if any, is made already.</summary>
    public bool HasImage(float pixelsPerUnit, GRContext? gpu, ArtAtlas? atlas) => Cached(LevelFor(pixelsPerUnit), gpu, atlas) is not null;

    /// <summary>A shader that repeats one of this art's images.</summary>
    public SKShader TilesOf(SKImage image, SKSamplingOptions sampling) =>
        RasterOf(image).Tiles ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling);

    /// <summary>
    /// Whether every pixel of one of this art's images of its own is opaque, so that whatever it is drawn over is covered
    /// wherever it is drawn whole. Read once from its pixels; an image that is not in memory counts as not opaque.
    /// </summary>
    public bool IsOpaque(SKImage image)
    {
        var raster = RasterOf(image);
        return raster.IsOpaque ??= IsEveryPixelOpaque(image);
    }

    private static bool IsEveryPixelOpaque(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return true;
        }

        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            return false;
        }

        var bytes = pixels.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (var alpha = 3; alpha < line.Length; alpha += 4)
            {
                if (line[alpha] != byte.MaxValue)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private Raster RasterOf(SKImage image)
    {
        var index = 0;
        while (rasters[index].Image != image || rasters[index].Atlas is not null)
        {
            index++;
        }

        return rasters[index];
    }

    public void ForgetImagesUnusedSince(double moment)
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].LastUsed < moment)
            {
                rasters[i].Tiles?.Dispose();
                rasters[i].Image?.Dispose();
                if (rasters[i].Region is { } region)
                {
                    rasters[i].Atlas!.Remove(region);
                }

                rasters.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        ForgetImagesUnusedSince(double.PositiveInfinity);
        source.Dispose();
    }

    private int LevelFor(float pixelsPerUnit)
    {
        var longestSide = MathF.Max(Size.X, Size.Y);
        var wanted = Math.Clamp(pixelsPerUnit, MinSide / longestSide, MaxSide / longestSide);
        return (int)MathF.Ceiling(MathF.Log2(wanted) * LevelsPerOctave - 0.05f);
    }

    private Raster? Cached(int level, GRContext? gpu, ArtAtlas? atlas)
    {
        foreach (var raster in rasters)
        {
            if (raster.Level == level && raster.Gpu == gpu && raster.Atlas == atlas)
            {
                return raster;
            }
        }

        return null;
    }

    private Raster Render(int level, GRContext? gpu)
    {
        var image = Drawn(level);

        // Handed over once, it need not be kept in memory as well, nor be looked up again for every draw.
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        rasters.Add(new Raster(level, gpu, null, image, null));
        return rasters[^1];
    }

    private Raster Pack(int level, ArtAtlas atlas)
    {
        var image = Drawn(level);
        if (atlas.Add(image, handsOver: true) is { } region)
        {
            rasters.Add(new Raster(level, atlas.Gpu, atlas, null, region));
            return rasters[^1];
        }

        image.Dispose();

        // Too large to share a page, it keeps an image of its own, which is looked up as a packed one.
        var alone = Render(level, atlas.Gpu);
        rasters[^1] = alone with { Atlas = atlas };
        return rasters[^1];
    }

    private SKImage Drawn(int level)
    {
        var pixels = Size * MathF.Pow(2, level / LevelsPerOctave);
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>An image of its own, or a region of an atlas's page, which the atlas owns.</summary>
    private sealed record Raster(int Level, GRContext? Gpu, ArtAtlas? Atlas, SKImage? Image, AtlasRegion? Region)
    {
        public double LastUsed { get; set; }
        public SKShader? Tiles { get; set; }
        public bool? IsOpaque { get; set; }
    }
}

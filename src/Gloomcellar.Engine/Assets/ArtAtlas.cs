using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>An image to draw from, and the part of it in its pixels that holds the picture.</summary>
internal readonly record struct ArtImage(SKImage Image, SKRect Source)
{
    public ArtImage(SKImage image)
        : this(image, SKRect.Create(image.Width, image.Height))
    {
    }

    /// <summary>Whether the image is a page that other pictures share.</summary>
    public bool IsShared { get; init; }
}

/// <summary>
/// Large images that many pictures are copied into, for one way of drawing (a GPU, or none). The drawing of pictures that
/// share a page can be combined into a few calls, where pictures of their own need one call each.
/// </summary>
internal sealed class ArtAtlas(GRContext? gpu) : IDisposable
{
    public const int PageSide = 2048;

    /// <summary>
    /// Around each picture its edge pixels are repeated this far, so that smoothing at its edges sees what it would see in
    /// an image of its own, and never a neighbour.
    /// </summary>
    public const int Padding = 2;

    // Larger pictures keep images of their own, so that a page holds many.
    private const int LargestSide = PageSide / 2 - 2 * Padding;

    private readonly List<Page> pages = [];

    public GRContext? Gpu => gpu;

    /// <summary>How many pages are open.</summary>
    public int PageCount => pages.Count;

    /// <summary>A place for the image, which is copied in; none when it is too large to share a page.</summary>
    public AtlasRegion? Add(SKImage image)
    {
        if (image.Width > LargestSide || image.Height > LargestSide)
        {
            return null;
        }

        var (w, h) = (image.Width + 2 * Padding, image.Height + 2 * Padding);
        foreach (var open in pages)
        {
            if (open.Packer.Allocate(w, h) is { } place)
            {
                return open.Write(image, place);
            }
        }

        pages.Add(new Page(gpu));
        return pages[^1].Packer.Allocate(w, h) is { } first ? pages[^1].Write(image, first) : null;
    }

    /// <summary>Frees the region's place; a page that holds nothing more is closed.</summary>
    public void Remove(AtlasRegion region)
    {
        region.Page.Packer.Free(region.Place);
        if (region.Page.Packer.Count == 0 && pages.Remove(region.Page))
        {
            region.Page.Dispose();
        }
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    internal sealed class Page : IDisposable
    {
        private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

        private readonly SKSurface surface;
        private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
        private SKImage? snapshot;

        public Page(GRContext? gpu)
        {
            var info = new SKImageInfo(PageSide, PageSide);
            surface = (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info))
                ?? throw new InvalidOperationException("There is no memory for a page of pictures.");
            surface.Canvas.Clear(SKColors.Transparent);
        }

        public ShelfPacker Packer { get; } = new(PageSide, PageSide);

        /// <summary>What the page holds now. Writing to the page makes a new one.</summary>
        public SKImage Image => snapshot ??= surface.Snapshot();

        public AtlasRegion Write(SKImage image, SKRectI place)
        {
            // With no snapshot left to keep, the surface draws in place rather than copy itself first.
            snapshot?.Dispose();
            snapshot = null;
            using var edges = image.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact,
                SKMatrix.CreateTranslation(place.Left + Padding, place.Top + Padding));
            copying.Shader = edges;
            surface.Canvas.DrawRect(place, copying);
            copying.Shader = null;
            return new AtlasRegion(this, place);
        }

        public void Dispose()
        {
            snapshot?.Dispose();
            copying.Dispose();
            surface.Dispose();
        }
    }
}

/// <summary>A picture's place in a page of an <see cref="ArtAtlas"/>, with its padding.</summary>
internal sealed record AtlasRegion(ArtAtlas.Page Page, SKRectI Place)
{
    public ArtImage Image => new(Page.Image, SKRect.Create(
        Place.Left + ArtAtlas.Padding, Place.Top + ArtAtlas.Padding,
        Place.Width - 2 * ArtAtlas.Padding, Place.Height - 2 * ArtAtlas.Padding))
    {
        IsShared = true,
    };
}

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

    /// <summary>The page, which keeps from frame to frame while its image is made anew as pictures are written to it.</summary>
    public object? Page { get; init; }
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

    // The side of the pages opened while one of the full side is open. Those take the pictures that come while it is full,
    // a few at a time, until they go again: a whole page for each few would cost as much memory again. The largest picture
    // fits in one with its padding.
    private const int SpareSide = PageSide / 2;

    private readonly List<Page> pages = [];
    private int waiting;

    public GRContext? Gpu => gpu;

    /// <summary>How many pages are open.</summary>
    public int PageCount => pages.Count;

    /// <summary>Whether pictures wait to be copied into their pages.</summary>
    public bool HasWaitingWrites => waiting > 0;

    /// <summary>
    /// A place for the image; none when it is too large to share a page. The image is copied in by
    /// <see cref="WriteWaiting"/>, and until then the region shows the image itself.
    /// </summary>
    /// <param name="handsOver">Whether the atlas is to dispose of the image once it is copied, if it gives a place.</param>
    public AtlasRegion? Add(SKImage image, bool handsOver = false)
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
                return Waiting(open, place);
            }
        }

        var isSpare = pages.Exists(static open => open.Packer.Width == PageSide);
        pages.Add(new Page(gpu, isSpare ? SpareSide : PageSide));
        return pages[^1].Packer.Allocate(w, h) is { } first ? Waiting(pages[^1], first) : null;

        AtlasRegion Waiting(Page page, SKRectI place)
        {
            var region = new AtlasRegion(page, place) { OwnsWaiting = handsOver };
            region.Wait(image);
            page.Waiting.Add(region);
            waiting++;
            return region;
        }
    }

    /// <summary>
    /// Copies the pictures that wait into their pages, all of a page at once. Drawing from a page and then writing to it
    /// would make the page copy itself whole first, once for each picture written, while anything still holds its old
    /// image: so the writes wait until the frame has been drawn and what drew from the pages has let go of them, as the next
    /// frame begins.
    /// </summary>
    public void WriteWaiting()
    {
        foreach (var page in pages)
        {
            page.WriteWaiting();
        }

        waiting = 0;
    }

    /// <summary>Frees the region's place; a page that holds nothing more is closed.</summary>
    public void Remove(AtlasRegion region)
    {
        if (region.Page.Waiting.Remove(region))
        {
            waiting--;
            region.LetGoOfWaiting();
        }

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

        public Page(GRContext? gpu, int side)
        {
            Packer = new ShelfPacker(side, side);
            var info = new SKImageInfo(side, side);
            surface = (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info))
                ?? throw new InvalidOperationException("There is no memory for a page of pictures.");
            surface.Canvas.Clear(SKColors.Transparent);
        }

        public ShelfPacker Packer { get; }

        /// <summary>The regions whose pictures are still to be copied in.</summary>
        public List<AtlasRegion> Waiting { get; } = [];

        /// <summary>What the page holds now. Writing to the page makes a new one.</summary>
        public SKImage Image => snapshot ??= surface.Snapshot();

        public void WriteWaiting()
        {
            if (Waiting.Count == 0)
            {
                return;
            }

            // With no snapshot left to keep, the surface draws in place rather than copy itself first.
            snapshot?.Dispose();
            snapshot = null;
            foreach (var region in Waiting)
            {
                var place = region.Place;
                using var edges = region.Waiting!.ToShader(
                    SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact,
                    SKMatrix.CreateTranslation(place.Left + Padding, place.Top + Padding));
                copying.Shader = edges;
                surface.Canvas.DrawRect(place, copying);
                copying.Shader = null;
                region.LetGoOfWaiting();
            }

            Waiting.Clear();
        }

        public void Dispose()
        {
            Waiting.ForEach(region => region.LetGoOfWaiting());
            Waiting.Clear();
            snapshot?.Dispose();
            copying.Dispose();
            surface.Dispose();
        }
    }
}

/// <summary>A picture's place in a page of an <see cref="ArtAtlas"/>, with its padding.</summary>
internal sealed record AtlasRegion(ArtAtlas.Page Page, SKRectI Place)
{
    /// <summary>The picture, until it is copied into the page.</summary>
    public SKImage? Waiting { get; private set; }

    public bool OwnsWaiting { get; init; }

    /// <summary>The page's pixels of the picture, or the picture itself while it waits to be copied in.</summary>
    public ArtImage Image => Waiting is { } alone ? new ArtImage(alone) : new(Page.Image, SKRect.Create(
        Place.Left + ArtAtlas.Padding, Place.Top + ArtAtlas.Padding,
        Place.Width - 2 * ArtAtlas.Padding, Place.Height - 2 * ArtAtlas.Padding))
    {
        IsShared = true,
        Page = Page,
    };

    internal void Wait(SKImage image) => Waiting = image;

    internal void LetGoOfWaiting()
    {
        if (OwnsWaiting)
        {
            Waiting?.Dispose();
        }

        Waiting = null;
    }
}

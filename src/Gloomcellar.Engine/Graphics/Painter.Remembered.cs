using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>What a drawing of shapes depends on, besides its size: whoever draws it fills the rest in.</summary>
public readonly record struct ShapeLook(Type Owner, Brush Fill, Color Line, Vector4 Measures);

public sealed partial class Painter
{
    private ShapeMemory? shapes;

    /// <summary>
    /// Draws what <paramref name="draw"/> paints over the area from a picture of it that is made once for the look at this
    /// size on screen. Shapes that stay the same from frame to frame are then copied from a page that pictures share, and
    /// drawn together with them, rather than drawn afresh one by one. The tint applies to the picture as a whole. Turned or
    /// very large areas are drawn directly.
    /// </summary>
    public void DrawRemembered<TState>(in ShapeLook look, Rect area, TState state, Action<Painter, Rect, TState> draw)
    {
        shapes ??= new ShapeMemory(assets);

        // A graphic whose size on screen changes from frame to frame, as while it grows or shrinks, would need a new picture
        // every frame: it is drawn from the nearest of a few sizes, stretched, until it comes to rest.
        var scale = toPixels.M11;
        var isScaling = PreparesScaling || (drawing is { RememberedScale: > 0 and var before } && before != scale);
        drawing?.RememberedScale = scale;
        var copy = shapes.Find(look, area, toPixels, gpu, isScaling);
        if (copy is { Region: null, HasFailed: false })
        {
            copy.Region = shapes.Paint(copy, area, state, draw);
            PicturesMade++;
            copy.HasFailed = copy.Region is null;
        }

        if (copy?.Region is not { } region)
        {
            draw(this, area, state);
            return;
        }

        var image = region.Image;
        var at = Canvas.Save();
        canvas.ResetMatrix();
        if (copy.Hole is { } hole && copy.Target.Width == copy.Width && copy.Target.Height == copy.Height)
        {
            // Pixel for pixel, the clear middle of an outline is left out, and the rest goes out as one call.
            var fill = Textured();
            var (source, target) = (image.Source, copy.Target);
            DrawStrip(SKRect.Create(0, 0, copy.Width, hole.Top));
            DrawStrip(SKRect.Create(0, hole.Bottom, copy.Width, copy.Height - hole.Bottom));
            DrawStrip(SKRect.Create(0, hole.Top, hole.Left, hole.Height));
            DrawStrip(SKRect.Create(hole.Right, hole.Top, copy.Width - hole.Right, hole.Height));

            void DrawStrip(SKRect part) => canvas.DrawImage(
                image.Image, SKRect.Create(source.Left + part.Left, source.Top + part.Top, part.Width, part.Height),
                SKRect.Create(target.Left + part.Left, target.Top + part.Top, part.Width, part.Height), Smooth, fill);
        }
        else
        {
            canvas.DrawImage(image.Image, image.Source, copy.Target, Smooth, Textured());
        }

        canvas.RestoreToCount(at);
    }

    /// <summary>Lets go of the pictures of shapes that have not been drawn for a while.</summary>
    internal void ForgetUnusedShapes() => shapes?.ForgetUnused();

    /// <summary>Lets go of every image of a page that it keeps from one batch to the next, so that the page can be written to.</summary>
    internal void LetGoOfPages()
    {
        cutOuts.ForgetShaders();
        shapes?.LetGoOfPages();
    }
}

/// <summary>Pictures of shapes, each drawn at the pixel size and the fraction of a pixel where it appears.</summary>
internal sealed class ShapeMemory(AssetStore assets) : IDisposable
{
    // A sliver of clear pixels around a picture takes in the smoothing of its edges.
    private const int Margin = 1;
    private const int LargestSide = 1000;
    private const int MostPixels = 256 * 1024;
    private const int FramesKept = 120;

    // A quarter of a pixel apart, positions look the same; the shapes of a moving object take a few pictures at most.
    private const float Steps = 4;

    // Sizes for shapes that grow or shrink: close enough together that a stretched picture looks like one made to measure.
    private const float StepsPerOctave = 8;

    private readonly Dictionary<Key, Copy> copies = [];
    private readonly List<Key> unused = [];
    private int frame;
    private ArtAtlas? atlas;

    // Paints every picture in turn, so that making one allocates little.
    private Painter? painter;

    /// <summary>Where the picture of the shapes goes on the canvas; none where they are to be drawn directly.</summary>
    /// <param name="isScaling">
    /// Whether the size on screen is changing: the picture is then made at the nearest of sizes an eighth of an octave apart
    /// and stretched to this one.
    /// </param>
    public Copy? Find(in ShapeLook look, Rect area, in Matrix3x2 toPixels, GRContext? gpu, bool isScaling = false)
    {
        // Only where the object's space is the pixels' own, scaled evenly, does a copy match a drawing pixel for pixel.
        var scale = toPixels.M11;
        if (toPixels.M12 != 0 || toPixels.M21 != 0 || scale <= 0 || MathF.Abs(toPixels.M22 + scale) > scale * 1e-4f)
        {
            return null;
        }

        var topLeft = Vector2.Transform(new Vector2(area.Left, area.Top), toPixels);
        var drawnScale = isScaling ? MathF.Pow(2, MathF.Round(MathF.Log2(scale) * StepsPerOctave) / StepsPerOctave) : scale;
        var size = area.Size * drawnScale;
        var (width, height) = ((int)MathF.Ceiling(size.X + 1) + 2 * Margin, (int)MathF.Ceiling(size.Y + 1) + 2 * Margin);
        if (size.X <= 0 || size.Y <= 0 || width > LargestSide || height > LargestSide || width * height > MostPixels)
        {
            return null;
        }

        var whole = new Vector2(MathF.Floor(topLeft.X), MathF.Floor(topLeft.Y));
        var part = isScaling ? Vector2.Zero : Vector2.Round((topLeft - whole) * Steps) / Steps;
        var key = new Key(look, area.Size, drawnScale, part);
        if (atlas is null || atlas.Gpu != gpu)
        {
            Clear();
            atlas = assets.AtlasFor(gpu);
        }

        if (!copies.TryGetValue(key, out var copy))
        {
            copies[key] = copy = new Copy(width, height, drawnScale, part);
        }

        copy.LastFrame = frame;
        if (isScaling)
        {
            var stretch = scale / drawnScale;
            copy.Target = SKRect.Create(
                topLeft.X - Margin * stretch, topLeft.Y - Margin * stretch, width * stretch, height * stretch);
        }
        else
        {
            copy.Target = SKRect.Create(whole.X - Margin, whole.Y - Margin, width, height);
        }

        return copy;
    }

    /// <summary>Draws the shapes into a picture of their own and puts it in a shared page.</summary>
    public AtlasRegion? Paint<TState>(Copy copy, Rect area, TState state, Action<Painter, Rect, TState> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(copy.Width, copy.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null || atlas is null)
        {
            return null;
        }

        surface.Canvas.Clear(SKColors.Transparent);
        painter ??= new Painter(assets);
        painter.Canvas = surface.Canvas;
        painter.Begin(Placement(copy, area), Color.White);
        draw(painter, area, state);
        painter.DrawWaitingCutOuts();
        copy.Hole = surface.PeekPixels() is { } pixels ? ClearMiddle(pixels) : null;
        var image = surface.Snapshot();
        if (atlas.Add(image, handsOver: true) is { } region)
        {
            return region;
        }

        image.Dispose();
        return null;
    }

    /// <summary>
    /// The clear rectangle in the middle of a picture, such as the inside of an outline, where it is worth leaving out; none
    /// where the middle is drawn on.
    /// </summary>
    internal static SKRectI? ClearMiddle(SKPixmap pixels)
    {
        const int SmallestSide = 16;

        // How far in from its first bounds the rectangle may move to clear the round inner corners of an outline.
        const int MostSteps = 8;

        var (width, height) = (pixels.Width, pixels.Height);
        var image = new Coverage(pixels.GetPixelSpan<uint>(), pixels.RowBytes / 4);
        var (middleX, middleY) = (width / 2, height / 2);
        if (width < SmallestSide || height < SmallestSide || !image.IsClear(middleX, middleY))
        {
            return null;
        }

        // Out from the middle along its row and its column, and then in until no corner is drawn on.
        var (left, right, top, bottom) = (middleX, middleX + 1, middleY, middleY + 1);
        while (left > 0 && image.IsClear(left - 1, middleY))
        {
            left--;
        }

        while (right < width && image.IsClear(right, middleY))
        {
            right++;
        }

        while (top > 0 && image.IsClear(middleX, top - 1))
        {
            top--;
        }

        while (bottom < height && image.IsClear(middleX, bottom))
        {
            bottom++;
        }

        for (var step = 0; step < MostSteps && right - left >= SmallestSide && bottom - top >= SmallestSide; step++)
        {
            var hole = new SKRectI(left + step, top + step, right - step, bottom - step);
            if (image.IsAllClear(hole))
            {
                return hole;
            }
        }

        return null;
    }

    public void LetGoOfPages() => painter?.LetGoOfPages();

    public void ForgetUnused()
    {
        frame++;
        if (frame % 30 != 0)
        {
            return;
        }

        foreach (var (key, copy) in copies)
        {
            if (frame - copy.LastFrame > FramesKept)
            {
                unused.Add(key);
            }
        }

        foreach (var key in unused)
        {
            Forget(key);
        }

        unused.Clear();
    }

    public void Dispose()
    {
        Clear();
        painter?.Dispose();
    }

    // From the area's space to the picture's pixels, with the area's top left corner as far into a pixel as on the canvas.
    private static Matrix3x2 Placement(Copy copy, Rect area) => new(
        copy.Scale, 0, 0, -copy.Scale,
        -area.Left * copy.Scale + Margin + copy.Part.X, area.Top * copy.Scale + Margin + copy.Part.Y);

    private void Forget(in Key key)
    {
        if (copies.Remove(key, out var copy) && copy.Region is { } region)
        {
            atlas?.Remove(region);
        }
    }

    private void Clear()
    {
        foreach (var copy in copies.Values)
        {
            if (copy.Region is { } region)
            {
                atlas?.Remove(region);
            }
        }

        copies.Clear();
    }

    private readonly ref struct Coverage(ReadOnlySpan<uint> pixels, int stride)
    {
        private readonly ReadOnlySpan<uint> pixels = pixels;

        public bool IsClear(int x, int y) => pixels[y * stride + x] >> 24 == 0;

        public bool IsAllClear(SKRectI area)
        {
            for (var y = area.Top; y < area.Bottom; y++)
            {
                if (pixels.Slice(y * stride + area.Left, area.Width).IndexOfAnyExceptInRange(0u, 0x00ffffffu) >= 0)
                {
                    return false;
                }
            }

            return true;
        }
    }

    private readonly record struct Key(ShapeLook Look, Vector2 Size, float Scale, Vector2 Part);

    internal sealed class Copy(int width, int height, float scale, Vector2 part)
    {
        public int Width => width;
        public int Height => height;

        /// <summary>Pixels to a unit of the area's space.</summary>
        public float Scale => scale;

        /// <summary>How far into its first pixel the area's top left corner lies.</summary>
        public Vector2 Part => part;

        public AtlasRegion? Region { get; set; }

        /// <summary>Whether no page had room for it, so that it is drawn directly.</summary>
        public bool HasFailed { get; set; }
        public int LastFrame { get; set; }

        /// <summary>A clear part of the picture, in its pixels, that need not be drawn.</summary>
        public SKRectI? Hole { get; set; }
        public SKRect Target { get; set; }
    }
}

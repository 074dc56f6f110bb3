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
        var copy = shapes.Find(look, area, toPixels, gpu);
        if (copy is { Region: null, HasFailed: false })
        {
            copy.Region = shapes.Paint(copy, area, state, draw);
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
        canvas.DrawImage(image.Image, image.Source, copy.Target, Smooth, Textured());
        canvas.RestoreToCount(at);
    }

    /// <summary>Lets go of the pictures of shapes that have not been drawn for a while.</summary>
    internal void ForgetUnusedShapes() => shapes?.ForgetUnused();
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

    private readonly Dictionary<Key, Copy> copies = [];
    private readonly List<Key> unused = [];
    private int frame;
    private ArtAtlas? atlas;

    /// <summary>Where the picture of the shapes goes on the canvas; none where they are to be drawn directly.</summary>
    public Copy? Find(in ShapeLook look, Rect area, in Matrix3x2 toPixels, GRContext? gpu)
    {
        // Only where the object's space is the pixels' own, scaled evenly, does a copy match a drawing pixel for pixel.
        var scale = toPixels.M11;
        if (toPixels.M12 != 0 || toPixels.M21 != 0 || scale <= 0 || MathF.Abs(toPixels.M22 + scale) > scale * 1e-4f)
        {
            return null;
        }

        var topLeft = Vector2.Transform(new Vector2(area.Left, area.Top), toPixels);
        var size = area.Size * scale;
        var (width, height) = ((int)MathF.Ceiling(size.X + 1) + 2 * Margin, (int)MathF.Ceiling(size.Y + 1) + 2 * Margin);
        if (size.X <= 0 || size.Y <= 0 || width > LargestSide || height > LargestSide || width * height > MostPixels)
        {
            return null;
        }

        var whole = new Vector2(MathF.Floor(topLeft.X), MathF.Floor(topLeft.Y));
        var part = Vector2.Round((topLeft - whole) * Steps) / Steps;
        var key = new Key(look, area.Size, scale, part);
        if (atlas?.Gpu != gpu)
        {
            Clear();
            atlas = assets.AtlasFor(gpu);
        }

        if (!copies.TryGetValue(key, out var copy))
        {
            copies[key] = copy = new Copy(width, height, scale, part);
        }

        copy.LastFrame = frame;
        copy.Target = SKRect.Create(whole.X - Margin, whole.Y - Margin, width, height);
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
        using var painter = new Painter(assets) { Canvas = surface.Canvas };
        painter.Begin(Placement(copy, area), Color.White);
        draw(painter, area, state);
        painter.DrawWaitingCutOuts();
        using var image = surface.Snapshot();
        return atlas.Add(image);
    }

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

    public void Dispose() => Clear();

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
        public SKRect Target { get; set; }
    }
}

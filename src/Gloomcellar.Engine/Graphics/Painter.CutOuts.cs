using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomcellar.Engine;

public sealed partial class Painter
{
    private readonly CutOutBatch cutOuts = new();

    // A still drawing's last batch, that a batch of the same look begun next goes on from, and the drawing that is told
    // whether one did.
    private BatchLook? continuing;
    private BatchLook? batchLook;
    private StillPicture? watched;
    private int watchedSerial;
    private int watchedCount;
    private bool isOpening;

    // How the graphic being painted takes part in the batches, for the picture of the window that must batch as the frame
    // drawn graphic by graphic does: whether it has drawn anything yet, and whether a cut-out of its own waits.
    private bool isItemBegun;
    private bool isItemWaiting;

    /// <summary>
    /// Draws a part of an image, given in its pixels from the top left, over an area that the matrix then moves. A frame
    /// draws these by the thousand: those that share an image and a look wait and are drawn together, in one call, when
    /// anything else is drawn, a clip changes or the frame ends.
    /// </summary>
    internal void DrawCutOut(SKImage image, Rect pixels, Rect area, in Matrix3x2 matrix, float alpha, Color dark)
    {
        var look = new CutOutLook(image, Tint with { A = 1 }, dark, isGrey, isAdditive);
        if (!cutOuts.Takes(look))
        {
            StartBatch(look);
        }

        NoteCutOut();
        cutOuts.Add(pixels, area, matrix * toPixels, Color.White.Faded(Tint.A * alpha).ToSkia());
    }

    /// <summary>
    /// Many copies of one picture, each placed by its transform from the image's pixels and multiplied by its colour. They
    /// join the cut-outs that wait, so that copies of several emitters, and pieces of figures, from one page are drawn
    /// together. Entries past those in use have a transform of scale 0, which draws nothing.
    /// </summary>
    internal void DrawCopies(SKImage image, SKRect[] sources, SKRotationScaleMatrix[] transforms, SKColor[] colors)
    {
        // A tint is a multiplier, which the copies' own colours can carry, so that copies of any tint are drawn together. Greying
        // needs the filter.
        var look = new CutOutLook(image, isGrey ? Tint with { A = 1 } : Color.White, Color.Black, isGrey, isAdditive);
        var multiplier = isGrey ? Color.White.Faded(Tint.A) : Tint;
        for (var i = 0; i < transforms.Length; i++)
        {
            if (transforms[i] is { SCos: 0, SSin: 0 })
            {
                continue;
            }

            if (!cutOuts.Takes(look))
            {
                StartBatch(look);
            }

            var own = colors[i];
            var color = new Color(own.Red / 255f, own.Green / 255f, own.Blue / 255f, own.Alpha / 255f) * multiplier;
            NoteCutOut();
            cutOuts.Add(sources[i], transforms[i], toPixels, color.ToSkia());
        }
    }

    /// <summary>
    /// Draws a picture that lies in a shared page over an area that the matrix moves to pixels. It joins the cut-outs that
    /// wait, with the tint in the colour of its corners rather than in a filter, so that the pictures of a room, each with a
    /// tint of its own, and the figures and particles drawn from the same page go out in one call.
    /// </summary>
    private void DrawFromPage(ArtImage packed, Rect area, in Matrix3x2 matrix)
    {
        var look = new CutOutLook(packed.Image, Color.White, Color.Black, IsGrey: false, isAdditive);
        if (!cutOuts.Takes(look))
        {
            StartBatch(look, packed.Page);
        }

        var source = packed.Source;
        var pixels = new Rect(source.Left, source.Top, source.Width, source.Height);
        var first = cutOuts.Count == 0;
        NoteCutOut();
        cutOuts.Add(pixels, area, matrix, PaintCache.AsFiltered(Tint));
        if (first)
        {
            cutOuts.KeepAlone(source, ImageToPixels(source, area, matrix), Tint);
        }
    }

    /// <summary>
    /// The look of the batch that a cut-out drawn now would join: the one waiting, or the last one of a still drawing just
    /// copied from its picture, which drawn graphic by graphic would still be waiting.
    /// </summary>
    internal BatchLook? OpenLook => cutOuts.Count > 0 ? batchLook : continuing;

    internal BatchLook? WaitingLook => cutOuts.Count > 0 ? batchLook : null;

    /// <summary>The look of the batch that the graphic's first cut-out went into, if it began with one.</summary>
    internal BatchLook? ItemOpening { get; private set; }

    /// <summary>The look of the batch that waits with the graphic's last cut-out in it, if anything drawn next may join it.</summary>
    internal BatchLook? ItemClosing => isItemWaiting && cutOuts.Count > 0 ? batchLook : null;

    /// <summary>Whether the graphic has drawn anything since <see cref="BeginItem"/>.</summary>
    internal bool IsItemDrawn => isItemBegun;

    /// <summary>Has the painter note how the graphic drawn from now on begins and ends, for the window's picture.</summary>
    internal void BeginItem() => (isItemBegun, isItemWaiting, ItemOpening) = (false, false, null);

    /// <summary>The look of the first batch since <see cref="BeginOpening"/>, if the drawing began with a cut-out.</summary>
    internal BatchLook? Opening { get; private set; }

    /// <summary>Has the painter note what the drawing from now on begins with, for <see cref="Opening"/>.</summary>
    internal void BeginOpening() => (isOpening, Opening) = (true, null);

    /// <summary>
    /// Says that a batch of the look, begun next, goes on from one that a picture ended with; whether one did is told to the
    /// still drawing once it is known.
    /// </summary>
    internal void CarryOn(BatchLook? look, StillPicture? still = null)
    {
        continuing = look;
        watched = look is null ? null : still;
        watchedSerial = -1;
    }

    /// <summary>Tells the still drawing, when the batch waiting now is drawn, whether anything drawn after it joined it.</summary>
    internal void Watch(StillPicture still)
    {
        // The drawing before, whose last batch this one went on with.
        if (watched is { } before)
        {
            before.GoesOnSeen = continuing is null && cutOuts.Serial == watchedSerial && cutOuts.Count > watchedCount;
        }

        watched = still;
        (watchedSerial, watchedCount) = (cutOuts.Serial, cutOuts.Count);
    }

    /// <summary>
    /// Draws what waits before a still drawing is copied from its picture.
    /// </summary>
    /// <param name="goesOn">Whether the drawing's first batch would join the one waiting, drawn graphic by graphic.</param>
    internal void EndBeforeCopy(bool goesOn)
    {
        // The drawing before goes on into this one's first batch, whether it was copied too or drawn graphic by graphic.
        if (watched is { } still)
        {
            watched = null;
            still.GoesOnSeen = goesOn || (continuing is null && cutOuts.Serial == watchedSerial && cutOuts.Count > watchedCount);
        }

        DrawWaitingCutOuts(goesOn);
    }

    /// <param name="page">The page that the image is of, which outlasts the image when pictures are written to it.</param>
    private void StartBatch(in CutOutLook look, object? page = null)
    {
        var key = new BatchLook(page ?? look.Image, look.Tint, look.Dark, look.IsGrey, look.IsAdditive);
        var carriesOn = cutOuts.Count == 0 && continuing == key;
        if (continuing is not null && watched is { } still)
        {
            watched = null;
            still.GoesOnSeen = carriesOn;
        }

        if (isOpening)
        {
            (isOpening, Opening) = (false, key);
        }

        DrawWaitingCutOuts();
        cutOuts.Start(look);
        batchLook = key;
        cutOuts.IsCarriedOn = carriesOn;
    }

    private void NoteCutOut()
    {
        if (!isItemBegun)
        {
            (isItemBegun, ItemOpening) = (true, batchLook);
        }

        isItemWaiting = true;
    }

    // From the pixels of an image's part to the canvas's pixels, with the part stretched over the area.
    private static Matrix3x2 ImageToPixels(SKRect source, Rect area, in Matrix3x2 matrix)
    {
        var (x, y) = (area.Width / source.Width, area.Height / source.Height);
        return new Matrix3x2(x, 0, 0, -y, area.Left - source.Left * x, area.Top + source.Top * y) * matrix;
    }

    /// <summary>Draws the cut-outs that wait, if any. The renderer calls this before it changes the canvas itself.</summary>
    /// <param name="goesOn">
    /// Whether the batch goes on in what is drawn next, as it would if a still drawing copied from its picture were drawn
    /// graphic by graphic: a picture that goes on in a batch is never drawn by itself.
    /// </param>
    internal void DrawWaitingCutOuts(bool goesOn = false)
    {
        if (watched is { } still)
        {
            watched = null;
            still.GoesOnSeen = continuing is null && cutOuts.Serial == watchedSerial && cutOuts.Count > watchedCount;
        }

        continuing = null;
        isItemWaiting = false;
        if (isOpening && cutOuts.Count == 0)
        {
            isOpening = false;
        }

        if (cutOuts.Alone is { } alone && cutOuts.Count == 1 && !goesOn && !cutOuts.IsCarriedOn)
        {
            cutOuts.DrawAlone(canvas, cache.Filter(alone.Tint, isGrey: false));
        }
        else if (cutOuts.Look is { } look && cutOuts.Count > 0)
        {
            cutOuts.Draw(canvas, cache.Filter(look.Tint, look.IsGrey, look.Dark), gpu is null ? cache : null);
        }

        cutOuts.Clear();
    }
}

/// <summary>What cut-outs must share to be drawn together.</summary>
internal readonly record struct CutOutLook(SKImage Image, Color Tint, Color Dark, bool IsGrey, bool IsAdditive);

/// <summary>The same, with the page that a picture lies in for its image, so that it can be told again in a later frame.</summary>
internal readonly record struct BatchLook(object Source, Color Tint, Color Dark, bool IsGrey, bool IsAdditive);

/// <summary>
/// Cut-outs of one image gathered as quads in pixels, to be drawn as one mesh. The mesh's arrays come in a few sizes, each
/// serving every count up to it, so that a frame allocates nothing; only the quads in use are handed on.
/// </summary>
internal sealed class CutOutBatch : IDisposable
{
    // Sixteen thousand quads reach the most vertices that 16-bit indices can name.
    private const int MostQuads = 16384;
    private const int FewestQuads = 16;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = false };
    private readonly SKPaint alonePaint = new() { IsAntialias = true };
    private readonly Mesh?[] meshes = new Mesh?[BitOperations.Log2(MostQuads) + 1];
    private readonly List<(SKImage Image, SKShader Shader)> shaders = [];
    // Room for the batches of a busy dungeon from the first, so that a batch that first grows large in the middle of play
    // makes nothing then.
    private const int FirstQuads = 1024;

    private SKPoint[] positions = [];
    private SKPoint[] corners = [];
    private SKColor[] colors = [];
    private SKShader? shader;

    public CutOutLook? Look { get; private set; }

    public int Count { get; private set; }

    /// <summary>Counts the batches begun, so that one can be told from the next.</summary>
    public int Serial { get; private set; }

    /// <summary>Whether the batch goes on from one drawn before it, so that its one picture is not drawn by itself.</summary>
    public bool IsCarriedOn { get; set; }

    /// <summary>The corners of the quads gathered so far, in pixels.</summary>
    public ReadOnlySpan<SKPoint> Positions => positions.AsSpan(0, 4 * Count);

    public bool Takes(in CutOutLook look) => Look == look && Count < MostQuads;

    /// <summary>How to draw the first picture of the batch by itself, should no other join it.</summary>
    public (SKRect Source, Matrix3x2 ToPixels, Color Tint)? Alone { get; private set; }

    /// <summary>
    /// Lets the first quad, a picture, be drawn as one rectangle of the image, smoothed at its edges and tinted by a filter,
    /// if it stays alone: a mesh for one quad would cost more than the call that it saves.
    /// </summary>
    /// <param name="toPixels">From the image's pixels to the canvas's.</param>
    public void KeepAlone(SKRect source, in Matrix3x2 toPixels, Color tint) => Alone = (source, toPixels, tint);

    public void DrawAlone(SKCanvas canvas, SKColorFilter? filter)
    {
        var (source, toPixels, tint) = Alone!.Value;
        var look = Look!.Value;
        alonePaint.Shader = shader;
        alonePaint.ColorFilter = filter;
        alonePaint.Color = Color.White.Faded(tint.A).ToSkia();
        alonePaint.BlendMode = look.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var restore = canvas.Save();
        canvas.SetMatrix(new SKMatrix(
            toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
        canvas.DrawRect(source, alonePaint);
        canvas.RestoreToCount(restore);
        alonePaint.Shader = null;
        alonePaint.ColorFilter = null;
    }

    /// <summary>
    /// Begins a batch. Its shader is taken now: it keeps the image alive, for a page of pictures that is written to before
    /// the batch is drawn lets go of its old image.
    /// </summary>
    public void Start(in CutOutLook look)
    {
        Serial++;
        Look = look;
        shader = ShaderOf(look.Image);
    }

    /// <param name="pixels">The part of the image; its bottom is the top row of pixels.</param>
    /// <param name="toPixels">From the area's space to the canvas's pixels.</param>
    public void Add(Rect pixels, Rect area, in Matrix3x2 toPixels, SKColor color)
    {
        var at = Reserve(color);
        positions[at] = Pixel(new Vector2(area.Left, area.Top), toPixels);
        positions[at + 1] = Pixel(new Vector2(area.Right, area.Top), toPixels);
        positions[at + 2] = Pixel(new Vector2(area.Right, area.Bottom), toPixels);
        positions[at + 3] = Pixel(new Vector2(area.Left, area.Bottom), toPixels);
        SetCorners(at, SKRect.Create(pixels.Left, pixels.Bottom, pixels.Width, pixels.Height));
    }

    /// <param name="transform">From the source's pixels to the canvas's space, where y points down.</param>
    /// <param name="toPixels">From the canvas's space, with y pointing up, to its pixels.</param>
    public void Add(SKRect source, in SKRotationScaleMatrix transform, in Matrix3x2 toPixels, SKColor color)
    {
        var at = Reserve(color);
        var (cos, sin, x, y) = (transform.SCos, transform.SSin, transform.TX, transform.TY);
        var (width, height) = (source.Width, source.Height);
        positions[at] = Pixel(new Vector2(x, -y), toPixels);
        positions[at + 1] = Pixel(new Vector2(x + cos * width, -(y + sin * width)), toPixels);
        positions[at + 2] = Pixel(new Vector2(x + cos * width - sin * height, -(y + sin * width + cos * height)), toPixels);
        positions[at + 3] = Pixel(new Vector2(x - sin * height, -(y + cos * height)), toPixels);
        SetCorners(at, source);
    }

    public void Clear()
    {
        IsCarriedOn = false;
        Look = null;
        Alone = null;
        shader = null;
        Count = 0;
    }

    /// <summary>Draws the quads in pixels, whatever the canvas's matrix, inside its clip.</summary>
    /// <param name="tints">
    /// Where drawing is on the processor, the filters for the tints of quads drawn by themselves. There the quads that stand
    /// square to the pixels are drawn one by one, as rectangles of the image, and the others as meshes with colours at their
    /// corners only where a quad needs them: a rectangle fills several times faster than the triangles of a mesh, and a mesh
    /// of one colour faster than one with colours.
    /// </param>
    public void Draw(SKCanvas canvas, SKColorFilter? filter, PaintCache? tints = null)
    {
        var look = Look!.Value;
        paint.BlendMode = look.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var restore = canvas.Save();
        canvas.ResetMatrix();
        if (tints is null)
        {
            DrawMesh(canvas, filter, 0, Count, withColors: true);
        }
        else
        {
            // In order, for where they overlap.
            var (run, runIsPlain) = (0, false);
            for (var quad = 0; quad < Count; quad++)
            {
                var kind = KindOf(quad, filter is null);
                if (kind == QuadKind.Rectangle || (quad > run && (kind == QuadKind.Plain) != runIsPlain))
                {
                    DrawMesh(canvas, filter, run, quad - run, withColors: !runIsPlain);
                    run = quad;
                }

                if (kind == QuadKind.Rectangle)
                {
                    DrawRectangle(canvas, quad, look.Image, filter ?? tints.Filter(TintOf(colors[4 * quad]), isGrey: false));
                    run = quad + 1;
                }
                else
                {
                    runIsPlain = kind == QuadKind.Plain;
                }
            }

            DrawMesh(canvas, filter, run, Count - run, withColors: !runIsPlain);
        }

        canvas.RestoreToCount(restore);
        paint.Shader = null;
        paint.ColorFilter = null;
        paint.Color = SKColors.White;
    }

    /// <summary>Lets go of the images that the shaders kept, between batches.</summary>
    public void ForgetShaders()
    {
        shaders.ForEach(static entry => entry.Shader.Dispose());
        shaders.Clear();
    }

    public void Dispose()
    {
        shaders.ForEach(entry => entry.Shader.Dispose());
        paint.Dispose();
        alonePaint.Dispose();
    }

    private enum QuadKind
    {
        // Square to the pixels, drawn as a rectangle of the image.
        Rectangle,

        // In a mesh, with no colour but white.
        Plain,

        // In a mesh, with its colour at its corners.
        Coloured,
    }

    private QuadKind KindOf(int quad, bool mayTint)
    {
        var at = 4 * quad;
        var (topLeft, topRight, bottomRight, bottomLeft) = (positions[at], positions[at + 1], positions[at + 2], positions[at + 3]);
        var color = colors[at];
        var isWhite = (color.Red & color.Green & color.Blue) == 255;
        var isSquare = topLeft.Y == topRight.Y && bottomLeft.Y == bottomRight.Y && topLeft.X == bottomLeft.X && topRight.X == bottomRight.X
            && topLeft.X < topRight.X && topLeft.Y < bottomLeft.Y;
        return isSquare && (isWhite || mayTint) ? QuadKind.Rectangle
            : isWhite && color.Alpha == 255 ? QuadKind.Plain
            : QuadKind.Coloured;
    }

    private static Color TintOf(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f);

    private void DrawMesh(SKCanvas canvas, SKColorFilter? filter, int first, int quads, bool withColors)
    {
        if (quads == 0)
        {
            return;
        }

        var mesh = MeshFor(quads);
        var (from, used) = (4 * first, 4 * quads);
        positions.AsSpan(from, used).CopyTo(mesh.Positions);
        corners.AsSpan(from, used).CopyTo(mesh.Corners);
        if (withColors)
        {
            colors.AsSpan(from, used).CopyTo(mesh.Colors);
        }

        paint.Shader = shader;
        paint.ColorFilter = filter;
        paint.Color = SKColors.White;
        mesh.Draw(canvas, paint, quads, withColors);
    }

    private void DrawRectangle(SKCanvas canvas, int quad, SKImage image, SKColorFilter? filter)
    {
        var at = 4 * quad;
        var (topLeft, bottomRight) = (positions[at], positions[at + 2]);
        var source = new SKRect(corners[at].X, corners[at].Y, corners[at + 2].X, corners[at + 2].Y);
        paint.Shader = null;
        paint.ColorFilter = filter;
        paint.Color = SKColors.White.WithAlpha(colors[at].Alpha);
        canvas.DrawImage(image, source, new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), Smooth, paint);
    }

    private int Reserve(SKColor color)
    {
        if (4 * (Count + 1) > positions.Length)
        {
            var length = Math.Max(4 * FirstQuads, positions.Length * 2);
            Array.Resize(ref positions, length);
            Array.Resize(ref corners, length);
            Array.Resize(ref colors, length);
            for (var size = BitOperations.Log2(FewestQuads); 4 << size <= length; size++)
            {
                meshes[size] ??= new Mesh(1 << size);
            }
        }

        var at = 4 * Count++;
        colors.AsSpan(at, 4).Fill(color);
        return at;
    }

    private void SetCorners(int at, SKRect source)
    {
        corners[at] = new SKPoint(source.Left, source.Top);
        corners[at + 1] = new SKPoint(source.Right, source.Top);
        corners[at + 2] = new SKPoint(source.Right, source.Bottom);
        corners[at + 3] = new SKPoint(source.Left, source.Bottom);
    }

    private static SKPoint Pixel(Vector2 point, in Matrix3x2 toPixels)
    {
        var pixel = Vector2.Transform(point, toPixels);
        return new SKPoint(pixel.X, pixel.Y);
    }

    private Mesh MeshFor(int quads)
    {
        var size = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Math.Max(quads, FewestQuads)));
        return meshes[size] ??= new Mesh(1 << size);
    }

    // A frame draws from a few pages; a page that is written to gets a new image, and its old shader soon falls out. The
    // batch being gathered always uses the newest, which is never the one let go.
    private SKShader ShaderOf(SKImage image)
    {
        var index = shaders.Count - 1;
        while (index >= 0 && shaders[index].Image != image)
        {
            index--;
        }

        if (index < 0)
        {
            if (shaders.Count == 4)
            {
                shaders[^1].Shader.Dispose();
                shaders.RemoveAt(shaders.Count - 1);
            }

            shaders.Insert(0, (image, image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth)));
            return shaders[0].Shader;
        }

        var entry = shaders[index];
        if (index > 0)
        {
            shaders.RemoveAt(index);
            shaders.Insert(0, entry);
        }

        return entry.Shader;
    }

    /// <summary>
    /// The arrays of one size of batch, pinned for the life of the batch, so that each frame hands them to the native
    /// library as they are: the wrapper's own drawing of vertices makes a managed object, and an entry in its table of
    /// handles, on every call.
    /// </summary>
    private sealed class Mesh
    {
        public Mesh(int quads)
        {
            Positions = GC.AllocateArray<SKPoint>(4 * quads, pinned: true);
            Corners = GC.AllocateArray<SKPoint>(4 * quads, pinned: true);
            Colors = GC.AllocateArray<SKColor>(4 * quads, pinned: true);
            Indices = GC.AllocateArray<ushort>(6 * quads, pinned: true);
            for (var quad = 0; quad < quads; quad++)
            {
                var first = 4 * quad;
                var corner = 6 * quad;
                foreach (var step in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
                {
                    Indices[corner++] = (ushort)(first + step);
                }
            }
        }

        public SKPoint[] Positions { get; }

        public SKPoint[] Corners { get; }

        public SKColor[] Colors { get; }

        public ushort[] Indices { get; }

        /// <summary>
        /// Draws the triangles of the first quads, each corner's colour, if any, multiplying the paint's shader. The rest are left
        /// out rather than collapsed to points: every triangle handed over is copied, transformed and set up, though it
        /// covers nothing.
        /// </summary>
        public void Draw(SKCanvas canvas, SKPaint paint, int quads, bool withColors = true)
        {
            var vertices = MakeCopy((int)SKVertexMode.Triangles, 4 * quads,
                Marshal.UnsafeAddrOfPinnedArrayElement(Positions, 0), Marshal.UnsafeAddrOfPinnedArrayElement(Corners, 0),
                withColors ? Marshal.UnsafeAddrOfPinnedArrayElement(Colors, 0) : 0, 6 * quads,
                Marshal.UnsafeAddrOfPinnedArrayElement(Indices, 0));
            try
            {
                DrawVertices(canvas.Handle, vertices, (int)SKBlendMode.Modulate, paint.Handle);
            }
            finally
            {
                Unref(vertices);
            }
        }

        [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
        private static extern IntPtr MakeCopy(
            int mode, int vertexCount, IntPtr positions, IntPtr texs, IntPtr colors, int indexCount, IntPtr indices);

        [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
        private static extern void DrawVertices(IntPtr canvas, IntPtr vertices, int mode, IntPtr paint);

        [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
        private static extern void Unref(IntPtr vertices);

        private const string Skia = "libSkiaSharp";
    }
}

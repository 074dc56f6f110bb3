using SkiaSharp;

namespace Gloomcellar.Engine;

public sealed partial class Painter
{
    private readonly CutOutBatch cutOuts = new();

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
            DrawWaitingCutOuts();
            cutOuts.Start(look);
        }

        cutOuts.Add(pixels, area, matrix * toPixels, Tint.A * alpha);
    }

    /// <summary>Draws the cut-outs that wait, if any. The renderer calls this before it changes the canvas itself.</summary>
    internal void DrawWaitingCutOuts()
    {
        if (cutOuts.Look is { } look && cutOuts.Count > 0)
        {
            cutOuts.Draw(canvas, cache.Filter(look.Tint, look.IsGrey, look.Dark));
        }

        cutOuts.Clear();
    }
}

/// <summary>What cut-outs must share to be drawn together.</summary>
internal readonly record struct CutOutLook(SKImage Image, Color Tint, Color Dark, bool IsGrey, bool IsAdditive);

/// <summary>
/// Cut-outs of one image gathered as quads in pixels, to be drawn as one mesh. Unused quads of the mesh's arrays collapse to a
/// point, so that arrays of a few sizes serve every count and a frame allocates nothing.
/// </summary>
internal sealed class CutOutBatch : IDisposable
{
    // Sixteen thousand quads reach the most vertices that 16-bit indices can name.
    private const int MostQuads = 16384;
    private const int FewestQuads = 16;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = false };
    private readonly Mesh?[] meshes = new Mesh?[BitOperations.Log2(MostQuads) + 1];
    private readonly List<(SKImage Image, SKShader Shader)> shaders = [];
    private SKPoint[] positions = new SKPoint[4 * FewestQuads];
    private SKPoint[] corners = new SKPoint[4 * FewestQuads];
    private SKColor[] colors = new SKColor[4 * FewestQuads];
    private SKShader? shader;

    public CutOutLook? Look { get; private set; }

    public int Count { get; private set; }

    public bool Takes(in CutOutLook look) => Look == look && Count < MostQuads;

    /// <summary>
    /// Begins a batch. Its shader is taken now: it keeps the image alive, for a page of pictures that is written to before
    /// the batch is drawn lets go of its old image.
    /// </summary>
    public void Start(in CutOutLook look)
    {
        Look = look;
        shader = ShaderOf(look.Image);
    }

    /// <param name="pixels">The part of the image; its bottom is the top row of pixels.</param>
    /// <param name="toPixels">From the area's space to the canvas's pixels.</param>
    public void Add(Rect pixels, Rect area, in Matrix3x2 toPixels, float alpha)
    {
        if (4 * (Count + 1) > positions.Length)
        {
            Array.Resize(ref positions, positions.Length * 2);
            Array.Resize(ref corners, corners.Length * 2);
            Array.Resize(ref colors, colors.Length * 2);
        }

        var at = 4 * Count++;
        positions[at] = Pixel(new Vector2(area.Left, area.Top), toPixels);
        positions[at + 1] = Pixel(new Vector2(area.Right, area.Top), toPixels);
        positions[at + 2] = Pixel(new Vector2(area.Right, area.Bottom), toPixels);
        positions[at + 3] = Pixel(new Vector2(area.Left, area.Bottom), toPixels);
        var (top, bottom) = (pixels.Bottom, pixels.Bottom + pixels.Height);
        corners[at] = new SKPoint(pixels.Left, top);
        corners[at + 1] = new SKPoint(pixels.Right, top);
        corners[at + 2] = new SKPoint(pixels.Right, bottom);
        corners[at + 3] = new SKPoint(pixels.Left, bottom);
        var color = Color.White.Faded(alpha).ToSkia();
        colors.AsSpan(at, 4).Fill(color);
    }

    public void Clear()
    {
        Look = null;
        shader = null;
        Count = 0;
    }

    /// <summary>Draws the quads in pixels, whatever the canvas's matrix, inside its clip.</summary>
    public void Draw(SKCanvas canvas, SKColorFilter? filter)
    {
        var look = Look!.Value;
        var mesh = MeshFor(Count);
        var used = 4 * Count;
        positions.AsSpan(0, used).CopyTo(mesh.Positions);
        corners.AsSpan(0, used).CopyTo(mesh.Corners);
        colors.AsSpan(0, used).CopyTo(mesh.Colors);
        mesh.Positions.AsSpan(used).Clear();

        paint.Shader = shader;
        paint.ColorFilter = filter;
        paint.BlendMode = look.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var restore = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawVertices(SKVertexMode.Triangles, mesh.Positions, mesh.Corners, mesh.Colors, SKBlendMode.Modulate,
            mesh.Indices, paint);
        canvas.RestoreToCount(restore);
        paint.Shader = null;
        paint.ColorFilter = null;
    }

    public void Dispose()
    {
        shaders.ForEach(entry => entry.Shader.Dispose());
        paint.Dispose();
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
        var index = shaders.FindIndex(entry => entry.Image == image);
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

    private sealed class Mesh
    {
        public Mesh(int quads)
        {
            Positions = new SKPoint[4 * quads];
            Corners = new SKPoint[4 * quads];
            Colors = new SKColor[4 * quads];
            Indices = new ushort[6 * quads];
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
    }
}

using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with, in its object's space. The graphic's colour and all that it inherits are
/// applied to every shape. Drawing the same things again allocates nothing.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly AssetStore assets;
    private readonly PaintCache cache = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private Matrix3x2 toPixels;
    private GRContext? gpu;
    private bool isGrey;
    private bool isAdditive;
    private Graphic? drawing;

    internal Painter(AssetStore assets) => this.assets = assets;

    /// <summary>How many pictures the painter has made since it was last reset: images of art, and of shapes.</summary>
    internal int PicturesMade { get; set; }

    /// <summary>
    /// Whether the graphic that is drawn is being prepared while scaled, and so will grow or shrink into place as its canvas
    /// shows: its shapes are then made at the sizes that they are drawn at while they do.
    /// </summary>
    internal bool PreparesScaling { get; set; }

    /// <summary>Multiplied into everything drawn. It starts as the graphic's colour, faded by its groups.</summary>
    public Color Tint { get; set; }

    private SKCanvas canvas = null!;

    /// <summary>
    /// Skia's y points down: a point (x, y) of the object is (x, -y) on this canvas. Whatever is drawn on it comes after the
    /// cut-outs that wait to be drawn together, so these are drawn first.
    /// </summary>
    internal SKCanvas Canvas
    {
        get
        {
            DrawWaitingCutOuts();
            isItemBegun = true;
            return canvas;
        }

        set => (canvas, gpu) = (value, value.Context as GRContext);
    }

    /// <summary>Until the scope ends, draws only inside the rectangle.</summary>
    public Scope Clip(Rect area, float cornerRadius = 0)
    {
        var scope = new Scope(this, clips: true);
        if (cornerRadius > 0)
        {
            roundRect.SetRect(ToSkia(area), cornerRadius, cornerRadius);
            Canvas.ClipRoundRect(roundRect, antialias: true);
        }
        else
        {
            Canvas.ClipRect(ToSkia(area));
        }

        return scope;
    }

    /// <summary>Until the scope ends, draws only in the sector that a clock's hand sweeps from twelve in so many turns.</summary>
    public Scope ClipSector(Rect area, float turns)
    {
        var scope = new Scope(this, clips: true);
        Canvas.Translate(area.Center.X, -area.Center.Y);
        Canvas.Scale(area.Size.Length());
        Canvas.ClipPath(cache.Sector((int)MathF.Round(turns * 360)), antialias: true);
        SetMatrix(toPixels);
        return scope;
    }

    /// <summary>Until the scope ends, draws in a space that is scaled, turned by degrees and then moved.</summary>
    public Scope Transform(Vector2 position, float rotation, Vector2 scale)
    {
        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        return Transform(local with { Translation = position });
    }

    /// <summary>Until the scope ends, draws in the space that the matrix leads out of.</summary>
    public Scope Transform(in Matrix3x2 toCurrent)
    {
        var scope = new Scope(this, clips: false);
        SetMatrix(toCurrent * toPixels);
        return scope;
    }

    public void Dispose()
    {
        paint.Dispose();
        cutOuts.Dispose();
        shapes?.Dispose();
        roundRect.Dispose();
        cache.Dispose();
    }

    internal static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <param name="graphic">What draws from now on, if a graphic does.</param>
    internal void Begin(in Matrix3x2 matrix, Color tint, bool grey = false, bool additive = false, Graphic? graphic = null)
    {
        drawing = graphic;
        SetMatrix(matrix);
        Tint = tint;
        isGrey = grey;
        isAdditive = additive;
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    /// <summary>Ends the drawing of the graphic that <see cref="Begin"/> named, so that the painter keeps nothing past a frame.</summary>
    internal void End() => drawing = null;

    /// <summary>The shared paint, set to a tinted plain colour: a fill, or a line when it is given a width.</summary>
    internal SKPaint Solid(Color color, float strokeWidth = 0)
    {
        paint.Shader = null;
        paint.ColorFilter = cache.Filter(Color.White, isGrey);
        paint.Color = (color * Tint).ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    /// <summary>The shared paint for what brings its own colours, which only a filter can tint.</summary>
    private SKPaint Textured(SKShader? shader = null)
    {
        paint.Shader = shader;
        paint.ColorFilter = cache.Filter(Tint, isGrey);
        paint.Color = Color.White.Faded(Tint.A).ToSkia();
        paint.IsStroke = false;
        return paint;
    }

    private void CountIfNew(bool isMade)
    {
        if (!isMade)
        {
            PicturesMade++;
        }
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    private void SetMatrix(in Matrix3x2 matrix)
    {
        toPixels = matrix;
        canvas.SetMatrix(ToSkia(matrix));
    }

    /// <summary>Undoes a clip or a transformation when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Painter? painter;
        private readonly Matrix3x2 toPixels;
        private readonly int saveCount;
        private readonly bool clips;

        /// <param name="clips">
        /// Whether the scope limits the drawing: cut-outs drawn before it or inside it must then be drawn before it starts or
        /// ends. A transformation alone leaves them waiting, for they are placed in pixels.
        /// </param>
        internal Scope(Painter painter, bool clips)
        {
            this.painter = painter;
            this.clips = clips;
            toPixels = painter.toPixels;
            saveCount = (clips ? painter.Canvas : painter.canvas).Save();
        }

        public void Dispose()
        {
            if (painter is null)
            {
                return;
            }

            (clips ? painter.Canvas : painter.canvas).RestoreToCount(saveCount);
            painter.toPixels = toPixels;
        }
    }
}

using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// A laid-out text, ready to be drawn again and again. Its origin is the top left corner of the lines, and an em of the
/// shown size is <see cref="Fonts.UnitsPerEm"/> long.
/// </summary>
internal sealed class TextDrawing
{
    private const float Em = Fonts.UnitsPerEm;
    private const int MaxRunLength = 128;

    // In ems.
    private const float StrikeHeight = 0.32f;
    private const float StrikeThickness = 0.08f;

    private readonly List<Run> runs = [];
    private readonly List<(Sprite Sprite, Rect Area)> icons = [];

    public void Build(ShapedText text, TextLayout layout, TextStyle style, Fonts fonts)
    {
        Clear();
        foreach (var line in layout.Lines(text, style))
        {
            var x = LayoutGroup.Offset(style.Horizontal, layout.Extent.X / layout.FontSize - line.Width);
            for (var rest = text.Pieces[line.Start..line.End]; !rest.IsEmpty;)
            {
                var y = rest[0].Symbol.Pen.Rise - line.Baseline;
                var length = RunLength(rest);
                x += rest[0].Symbol.Icon is { } icon ? AddIcon(icon, rest[0], x, y) : AddRun(rest[..length], x, y, fonts);
                rest = rest[length..];
            }
        }
    }

    /// <summary>Frees the native glyph runs.</summary>
    public void Clear()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        icons.Clear();
    }

    public void Draw(Painter painter, TextStyle style)
    {
        var unit = Em / style.Size;
        var tint = painter.Tint;
        if (style.Shadow.A > 0)
        {
            DrawBacking(painter, style.Shadow, style.OutlineWidth * unit, style.ShadowOffset * unit);
        }

        if (style.OutlineWidth > 0)
        {
            DrawBacking(painter, style.Outline, style.OutlineWidth * unit, default);
        }

        foreach (var run in runs)
        {
            run.Draw(painter, run.Pen.Color, spread: 0, default);
        }

        painter.Tint = Color.White.Faded(tint.A);
        foreach (var (sprite, area) in icons)
        {
            painter.DrawSprite(sprite, area);
        }

        painter.Tint = tint;
    }

    /// <summary>How many pieces at the start can be drawn in one go. An icon goes alone.</summary>
    private static int RunLength(ReadOnlySpan<Piece> pieces)
    {
        var length = 1;
        while (length < Math.Min(pieces.Length, MaxRunLength) && pieces[0].Symbol.Icon is null
            && pieces[length].Glyph.Font == pieces[0].Glyph.Font && pieces[length].Symbol.Pen == pieces[0].Symbol.Pen)
        {
            length++;
        }

        return length;
    }

    private void DrawBacking(Painter painter, Color color, float spread, Vector2 offset)
    {
        foreach (var run in runs)
        {
            // What lies behind a fading letter shows through it and muddies it, so it fades sooner than the letter.
            var opacity = run.Pen.Color.A;
            run.Draw(painter, color.Faded(opacity * opacity * painter.Tint.A), spread * run.Pen.Size, offset * run.Pen.Size);
        }
    }

    /// <returns>The advance in ems.</returns>
    private float AddIcon(Sprite sprite, Piece piece, float x, float baseline)
    {
        var center = new Vector2(x + piece.Advance / 2, baseline + piece.TextSize * Fonts.CapHeight / 2);
        icons.Add((sprite, Rect.Around(center * Em, new Vector2(piece.Advance * (1 - 2 * ShapedText.IconMargin) * Em))));
        return piece.Advance;
    }

    /// <returns>The advance in ems.</returns>
    private float AddRun(ReadOnlySpan<Piece> pieces, float x, float baseline, Fonts fonts)
    {
        Span<ushort> ids = stackalloc ushort[pieces.Length];
        Span<SKPoint> positions = stackalloc SKPoint[pieces.Length];
        var width = 0f;
        for (var i = 0; i < pieces.Length; i++)
        {
            ids[i] = pieces[i].Glyph.Id;
            positions[i] = new SKPoint(width * Em, 0);
            width += pieces[i].Advance;
        }

        var pen = pieces[0].Symbol.Pen;
        if (fonts.Set(pieces[0].Glyph.Font, pen.Size, ids, positions) is { } blob)
        {
            runs.Add(new Run(blob, pen, new Vector2(x, baseline) * Em, width * Em));
        }

        return width;
    }

    private readonly record struct Run(SKTextBlob Blob, Pen Pen, Vector2 Origin, float Width)
    {
        /// <param name="spread">How much fatter than the letters to draw on every side.</param>
        public void Draw(Painter painter, Color color, float spread, Vector2 offset)
        {
            var origin = Origin + offset;
            var paint = painter.Solid(color, 2 * spread);
            if (spread > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
            }

            painter.Canvas.DrawText(Blob, origin.X, -origin.Y, paint);
            if (Pen.IsStruck)
            {
                var left = origin + new Vector2(0, StrikeHeight * Em * Pen.Size);
                painter.DrawLine(left, left + new Vector2(Width, 0), color, StrikeThickness * Em * Pen.Size + 2 * spread);
            }
        }
    }
}

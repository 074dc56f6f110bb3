namespace Gloomcellar.Engine;

/// <summary>A filled rectangle, with round corners and an outline if wanted.</summary>
public sealed class Box(Brush fill) : Graphic
{
    public Brush Fill { get; set; } = fill;
    public float CornerRadius { get; set; }
    public Color Outline { get; set; }

    /// <summary>The outline lies inside the object's rectangle.</summary>
    public float OutlineWidth { get; set; }

    public override bool TellsLook(out GraphicLook look)
    {
        look = new GraphicLook(Fill: Fill, Line: Outline, Measures: new Vector4(CornerRadius, OutlineWidth, 0, 0));
        return true;
    }

    internal override (Rect Wide, Rect Tall)? Covering
    {
        get
        {
            if (Fill.Top.A < 1 || Fill.Bottom.A < 1)
            {
                return null;
            }

            // The corners are round and the outline may let light through, so both are left out.
            var area = Object.Rect;
            var corner = MathF.Max(0, MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2)) + OutlineWidth;
            return (area.Inset(new Insets(OutlineWidth, corner)), area.Inset(new Insets(corner, OutlineWidth)));
        }
    }

    // Its outline lies inside its rectangle: only the smoothed edge may go a little past it.
    internal override float PixelsPastBounds => 2;

    internal override bool IsPlain => Fill.Top == Fill.Bottom && CornerRadius <= 0 && OutlineWidth <= 0;

    public override void Draw(Painter painter) => painter.DrawRemembered(
        new ShapeLook(typeof(Box), Fill, Outline, new Vector4(CornerRadius, OutlineWidth, 0, 0)), Object.Rect, this,
        static (painter, area, box) => box.DrawShapes(painter, area));

    private void DrawShapes(Painter painter, Rect area)
    {
        var half = OutlineWidth / 2;
        painter.FillRect(area.Inset(half), Fill, CornerRadius - half);
        if (OutlineWidth > 0)
        {
            painter.StrokeRect(area.Inset(half), Outline, OutlineWidth, CornerRadius - half);
        }
    }
}

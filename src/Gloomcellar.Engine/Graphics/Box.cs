namespace Gloomcellar.Engine;

/// <summary>A filled rectangle, with round corners and an outline if wanted.</summary>
public sealed class Box(Brush fill) : Graphic
{
    public Brush Fill { get; set; } = fill;
    public float CornerRadius { get; set; }
    public Color Outline { get; set; }

    /// <summary>The outline lies inside the object's rectangle.</summary>
    public float OutlineWidth { get; set; }

    public override void Draw(Painter painter)
    {
        var half = OutlineWidth / 2;
        painter.FillRect(Object.Rect.Inset(half), Fill, CornerRadius - half);
        if (OutlineWidth > 0)
        {
            painter.StrokeRect(Object.Rect.Inset(half), Outline, OutlineWidth, CornerRadius - half);
        }
    }
}

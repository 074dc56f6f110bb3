namespace KOB.Kit;

/// <summary>A soft ellipse of light in the graphic's colour.</summary>
public sealed class Glow : Graphic
{
    public override void Draw(Painter painter) => painter.DrawGlow(Object.Rect, Color.White);
}

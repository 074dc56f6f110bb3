namespace KOB.Kit;

/// <summary>A soft ellipse of light in the graphic's colour.</summary>
public sealed class Glow : Graphic
{
    public override bool TellsLook(out GraphicLook look)
    {
        look = default;
        return true;
    }

    public override void Draw(Painter painter) => painter.DrawGlow(Object.Rect, Color.White);
}

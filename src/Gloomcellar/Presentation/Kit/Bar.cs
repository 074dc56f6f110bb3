namespace KOB.Kit;

/// <summary>A dark groove that fills from the left.</summary>
public sealed class Bar(Brush fill) : Graphic
{
    public Brush Fill { get; set; } = fill;
    public Color Groove { get; set; } = Theme.Well.Lighter(0.05f);

    /// <summary>
    /// Filled with the middle of its brush, with no shading and no gloss. Bars over the crowd in the dungeon are a few pixels
    /// tall, too small for either to show, and flat ones are drawn together in one go where shaded ones take draws each.
    /// </summary>
    public bool IsFlat { get; set; }

    /// <summary>From 0 to 1; the result of 0/0 shows as 0.</summary>
    public float Value { get; set => field = Blend.Clamp01(value); }

    public override bool TellsLook(out GraphicLook look)
    {
        look = new GraphicLook(Fill: Fill, Line: Groove, Measures: new Vector4(Value, IsFlat ? 1 : 0, 0, 0));
        return true;
    }

    public override void Draw(Painter painter)
    {
        var round = Object.Size.Y / 2;
        var groove = Object.Rect.Inset(MathF.Min(Theme.OutlineWidth, round / 3));
        painter.FillRect(Object.Rect, Theme.Ink, round);
        painter.FillRect(groove, Groove, round);
        if (Value <= 0)
        {
            return;
        }

        var shown = groove.Width * Value;
        if (shown >= 2 * round)
        {
            // Long enough to hold both of its round ends. Left unclipped, the bars of a crowd are drawn together.
            DrawFilling(painter, groove with { Width = shown }, round);
        }
        else
        {
            // The filling slides in from behind the groove's end, so that even a sliver keeps its round shape.
            using var inGroove = painter.Clip(groove, round);
            DrawFilling(painter, groove.Moved(shown - groove.Width, 0), round);
        }
    }

    private void DrawFilling(Painter painter, Rect filling, float round)
    {
        if (IsFlat)
        {
            painter.FillRect(filling, Color.Lerp(Fill.Top, Fill.Bottom, 0.5f), round);
            return;
        }

        var gloss = new Insets(Left: round / 2, Top: filling.Height * 0.15f, Right: round / 2, Bottom: filling.Height * 0.68f);
        painter.FillRect(filling, Fill, round);
        painter.FillRect(filling.Inset(gloss), Color.White.Faded(0.35f), round);
    }
}

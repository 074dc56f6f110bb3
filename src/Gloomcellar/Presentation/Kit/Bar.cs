namespace KOB.Kit;

/// <summary>A dark groove that fills from the left.</summary>
public sealed class Bar(Brush fill) : Graphic
{
    public Brush Fill { get; set; } = fill;
    public Color Groove { get; set; } = Theme.Well.Lighter(0.05f);

    /// <summary>From 0 to 1; the result of 0/0 shows as 0.</summary>
    public float Value { get; set => field = Blend.Clamp01(value); }

    public override void Draw(Painter painter)
    {
        var round = Object.Size.Y / 2;
        var groove = Object.Rect.Inset(MathF.Min(Theme.OutlineWidth, round / 3));
        painter.FillRect(Object.Rect, Theme.Ink, round);
        painter.FillRect(groove, Groove, round);
        if (Value > 0)
        {
            // The filling slides in from behind the groove's end, so that even a sliver keeps its round shape.
            using var inGroove = painter.Clip(groove, round);
            var filling = groove.Moved(groove.Width * (Value - 1), 0);
            var gloss = new Insets(Left: round / 2, Top: groove.Height * 0.15f, Right: round / 2, Bottom: groove.Height * 0.68f);
            painter.FillRect(filling, Fill, round);
            painter.FillRect(filling.Inset(gloss), Color.White.Faded(0.35f), round);
        }
    }
}

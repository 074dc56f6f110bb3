namespace Gloomcellar.Engine;

/// <summary>A text at one font size, broken for one room.</summary>
/// <param name="Extent">The width of the longest line and the height of all lines.</param>
internal readonly record struct TextLayout(float FontSize, float RoomWidth, Vector2 Extent, bool Fits, bool SplitsWord)
{
    // Few enough sizes for their glyphs to stay cached, and for a counter not to tremble.
    private const int ShrinkSteps = 16;

    // Ems of a line's height that are only air, and that a tight rectangle may do without.
    private const float Leading = LineBreaker.LineHeight - 1;

    /// <summary>The largest size at which the text fits with its words whole, or else the smallest that is allowed.</summary>
    public static TextLayout Fit(ShapedText text, TextStyle style, Vector2 room)
    {
        var best = At(style.Size, text, style, room);
        if (best is { Fits: true, SplitsWord: false } || style.MinSize is not { } minSize || minSize >= style.Size)
        {
            return best;
        }

        best = At(minSize, text, style, room);
        for (int low = 0, high = ShrinkSteps; high - low > 1;)
        {
            var middle = (low + high) / 2;
            var tried = At(float.Lerp(minSize, style.Size, middle / (float)ShrinkSteps), text, style, room);
            (best, low, high) = tried is { Fits: true, SplitsWord: false } ? (tried, middle, high) : (best, low, middle);
        }

        return best;
    }

    public LineBreaker Lines(ShapedText text, TextStyle style) => Lines(text, style, RoomWidth / FontSize);

    private static LineBreaker Lines(ShapedText text, TextStyle style, float ems) =>
        new(text.Pieces, style.Wraps ? ems : float.PositiveInfinity, style.LineSpacing);

    private static TextLayout At(float size, ShapedText text, TextStyle style, Vector2 room)
    {
        var ems = room / size;
        var extent = Vector2.Zero;
        var splitsWord = false;
        foreach (var line in Lines(text, style, ems.X))
        {
            extent = new Vector2(MathF.Max(extent.X, line.Width), line.Bottom);
            splitsWord |= line.SplitsWord;
        }

        var fits = extent.X <= ems.X + LineBreaker.Slack && extent.Y - Leading <= ems.Y + LineBreaker.Slack;
        return new TextLayout(size, room.X, extent * size, fits || text.Pieces.IsEmpty, splitsWord);
    }
}

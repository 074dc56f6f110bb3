namespace Gloomcellar.Engine;

/// <summary>The pieces from <paramref name="Start"/> up to <paramref name="End"/>, without trailing spaces. In ems.</summary>
/// <param name="Baseline">How far the letters stand below the top of the first line.</param>
/// <param name="Bottom">How far the line reaches below the top of the first line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Bottom, bool SplitsWord);

/// <summary>Walks through the lines that a text makes in a width of so many ems. It stores nothing, so trying is cheap.</summary>
internal ref struct LineBreaker(ReadOnlySpan<Piece> pieces, float maxWidth, float lineSpacing)
{
    /// <summary>In ems. The capitals stand in the very middle of it.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>In ems. It keeps a text that was given exactly its own width from breaking through rounding.</summary>
    public const float Slack = 0.005f;

    private const float Ascent = (LineHeight + Fonts.CapHeight) / 2;

    private readonly ReadOnlySpan<Piece> pieces = pieces;
    private int next;

    public TextLine Current { get; private set; }

    public readonly LineBreaker GetEnumerator() => this;

    public bool MoveNext()
    {
        if (next > pieces.Length)
        {
            return false;
        }

        var start = next;
        (var end, next, var splitsWord) = FindBreak(start);
        while (end > start && pieces[end - 1].Symbol.IsSpace)
        {
            end--;
        }

        float width = 0, size = end > start ? 0 : 1;
        foreach (ref readonly var piece in pieces[start..end])
        {
            width += piece.Advance;
            size = MathF.Max(size, piece.TextSize);
        }

        var top = start == 0 ? 0 : Current.Bottom + (lineSpacing - 1) * LineHeight * size;
        Current = new TextLine(start, end, width, top + Ascent * size, top + LineHeight * size, splitsWord);
        return true;
    }

    private readonly (int End, int Next, bool SplitsWord) FindBreak(int start)
    {
        var width = 0f;
        var lastWord = start;
        var hasInk = false;
        for (var i = start; i < pieces.Length; i++)
        {
            var symbol = pieces[i].Symbol;
            if (symbol.IsLineBreak)
            {
                return (i, i + 1, false);
            }

            width += pieces[i].Advance;
            if (symbol.IsSpace)
            {
                continue;
            }

            lastWord = hasInk && StartsWord(i) ? i : lastWord;
            if (hasInk && width > maxWidth + Slack)
            {
                return lastWord > start ? (lastWord, lastWord, false) : (i, i, true);
            }

            hasInk = true;
        }

        return (pieces.Length, pieces.Length + 1, false);
    }

    /// <summary>After a space or inside a hyphenated word; but an icon stays with the amount before it.</summary>
    private readonly bool StartsWord(int index)
    {
        var before = pieces[index - 1].Symbol;
        if (pieces[index].Symbol.Icon is not null)
        {
            return before.IsSpace && !(index >= 2 && pieces[index - 2].Symbol.Letter.Value is >= '0' and <= '9');
        }

        return before.IsSpace || (before.Letter.Value == '-' && index >= 2 && pieces[index - 2].Symbol.IsLetter);
    }
}

using System.Runtime.InteropServices;

namespace Gloomcellar.Engine;

/// <summary>A symbol with its glyph and the room that it takes, in ems of the style's size.</summary>
/// <param name="TextSize">A letter's own size; for an icon, that of the letters beside it.</param>
internal readonly record struct Piece(Symbol Symbol, Glyph Glyph, float Advance, float TextSize);

/// <summary>A text as a row of measured pieces, not yet broken into lines. It serves every width and every size.</summary>
internal sealed class ShapedText
{
    /// <summary>The share of an icon's advance that stays free on each side of it.</summary>
    public const float IconMargin = 0.04f;

    // An icon's side in ems of its own size tag, and the least and the most in ems of the letters beside it.
    // The same tagged icon goes into small print and into headings, and has to suit both.
    private const float IconSide = 0.8f;
    private const float MinIconSide = 1.05f;
    private const float MaxIconSide = 1.3f;

    private readonly TextParser parser = new();
    private readonly List<Symbol> symbols = [];
    private readonly List<Piece> pieces = [];

    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);
    public float LargestSize { get; private set; }

    /// <summary>The furthest that anything is moved up or down from its line.</summary>
    public float LargestRise { get; private set; }

    public void Shape(string text, TextStyle style, bool isRich, Fonts fonts)
    {
        parser.Parse(text, style, isRich, symbols);
        pieces.Clear();
        LargestSize = LargestRise = 0;
        for (var i = 0; i < symbols.Count; i++)
        {
            var symbol = symbols[i];
            if (symbol.Icon is null)
            {
                var glyph = symbol.IsLineBreak ? default : fonts.GlyphOf(symbol.Letter, symbol.Pen.Weight);
                pieces.Add(new Piece(symbol, glyph, glyph.Advance * symbol.Pen.Size, symbol.Pen.Size));
            }
            else
            {
                pieces.Add(IconPiece(symbol, NearestLetterSize(i, -1) ?? NearestLetterSize(i, +1) ?? 1));
            }

            LargestSize = MathF.Max(LargestSize, pieces[i].TextSize);
            LargestRise = MathF.Max(LargestRise, MathF.Abs(symbol.Pen.Rise));
        }
    }

    /// <summary>Ems from the start of the text to an index of its string, were it all on one line.</summary>
    public float OffsetOf(int index)
    {
        var offset = 0f;
        foreach (ref readonly var piece in Pieces)
        {
            offset += piece.Symbol.Index < index ? piece.Advance : 0;
        }

        return offset;
    }

    private static Piece IconPiece(Symbol icon, float textSize)
    {
        var side = Math.Clamp(IconSide * icon.Pen.Size, MinIconSide * MathF.Min(icon.Pen.Size, textSize), MaxIconSide * textSize);
        return new Piece(icon, default, side / (1 - 2 * IconMargin), textSize);
    }

    private float? NearestLetterSize(int from, int step)
    {
        for (var i = from; i >= 0 && i < symbols.Count && !symbols[i].IsLineBreak; i += step)
        {
            if (symbols[i].IsLetter)
            {
                return symbols[i].Pen.Size;
            }
        }

        return null;
    }
}

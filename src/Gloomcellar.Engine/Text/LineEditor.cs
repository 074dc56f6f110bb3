using System.Globalization;
using System.Text;

namespace Gloomcellar.Engine;

/// <summary>One line of text with a caret and a selection. Places are string indices and never fall inside a character.</summary>
internal sealed class LineEditor
{
    // Where each character starts, and the end of the text.
    private int[] places = [0];
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>In characters as the reader counts them. The default is there for a page pasted by mistake.</summary>
    public int Limit { get; set; } = 256;

    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Everywhere that the caret can stand, from left to right.</summary>
    public ReadOnlySpan<int> Places => places;

    public void MoveTo(int place) => anchor = Caret = place;

    public void SelectTo(int place) => Caret = place;

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void MoveLeft() => MoveTo(HasSelection ? SelectionStart : Neighbour(-1));

    public void MoveRight() => MoveTo(HasSelection ? SelectionEnd : Neighbour(+1));

    /// <summary>Removes the selection or, with none, the character before (-1) or after (+1) the caret.</summary>
    public void Erase(int direction)
    {
        SelectTo(HasSelection ? Caret : Neighbour(direction));
        ReplaceSelection("");
    }

    /// <summary>Puts in as much as the limit allows, without its control characters.</summary>
    public void Insert(string text)
    {
        var printable = new StringInfo(string.Concat(text.EnumerateRunes().Where(IsPrintable)));
        var kept = places.Length - 1 - (Ordinal(SelectionEnd) - Ordinal(SelectionStart));
        var count = Math.Min(printable.LengthInTextElements, Limit - kept);
        if (count > 0)
        {
            ReplaceSelection(printable.SubstringByTextElements(0, count));
        }
    }

    public void Reset(string text)
    {
        SelectAll();
        ReplaceSelection("");
        Insert(text);
    }

    // Pasted text often brings invisible marks along, which would spoil a code without showing why.
    private static bool IsPrintable(Rune letter) => Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private int Ordinal(int place) => Array.IndexOf(places, place);

    private int Neighbour(int direction) => places[Math.Clamp(Ordinal(Caret) + direction, 0, places.Length - 1)];

    private void ReplaceSelection(string text)
    {
        var end = SelectionStart + text.Length;
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        places = [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

        // What was put in may have merged with what follows it.
        MoveTo(places.First(place => place >= end));
    }
}

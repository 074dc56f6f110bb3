/*
 * Scans a string once from left to right and lists its letters, line breaks and icons, each with
 * the pen in force at that point and its index in the source string. Parse drives the loop: at a
 * '<' it hands the text up to the next '>' to Apply, which changes the pen or adds a symbol, and
 * whatever Apply refuses goes to AddLetter. The pen and the open tags are shared state that Parse
 * resets, so one instance can parse many texts in turn, but not two at once.
 */
using System.Globalization;
using System.Text;

namespace Gloomcellar.Engine;

/// <summary>Turns a string into symbols. Each kind of tag nests on its own; one that is not understood stays as text.</summary>
internal sealed class TextParser
{
    /// <summary>
    /// Open tags, innermost last, each with the whole pen from just before it opened.
    /// </summary>
    private readonly List<(Tag Tag, Pen Before)> open = [];
    private List<Symbol> symbols = [];
    private float baseSize;
    private Pen pen;

    private enum Tag
    {
        Bold,
        Strike,
        Color,
        Size,
        Rise,
    }

    /// <summary>The text without its tags, and with each icon as its name in square brackets.</summary>
    public static string Strip(string text, TextStyle style)
    {
        List<Symbol> symbols = [];
        new TextParser().Parse(text, style, isRich: true, symbols);
        return string.Concat(symbols.Select(symbol => symbol.Icon is { } icon ? $"[{icon.Name}]" : symbol.Letter.ToString()));
    }

    public void Parse(string text, TextStyle style, bool isRich, List<Symbol> into)
    {
        // The caller's own list is emptied and filled, so its former content is lost.
        symbols = into;
        symbols.Clear();
        open.Clear();
        baseSize = style.Size;
        pen = new Pen(Size: 1, Rise: 0, style.Weight, style.Color, style.IsStruck);
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            var tagLength = isRich && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            // A refused tag costs only its '<', and scanning resumes right behind it. So in "<<b>"
            // the first try, "<b", fails and becomes a letter, and then "<b>" opens.
            index += tagLength > 0 && Apply(rest[1..(tagLength - 1)].Trim(), index) ? tagLength : AddLetter(rest, index);
        }
    }

    /// <returns>How many chars the letter took.</returns>
    private int AddLetter(ReadOnlySpan<char> rest, int index)
    {
        Rune.DecodeFromUtf16(rest, out var letter, out var length);
        // Dropped characters still count in the returned length, so later indices stay true to the
        // string. '\r' is among them, which makes "\r\n" a single break.
        var isInvisible = Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;
        if (!isInvisible || letter.Value is '\n' or '\t')
        {
            symbols.Add(new Symbol(index, letter.Value == '\t' ? new Rune(' ') : letter, pen));
        }

        return length;
    }

    /// <returns>Whether the tag was understood.</returns>
    private bool Apply(ReadOnlySpan<char> tag, int index)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals].TrimEnd();
        var value = equals < 0 ? [] : TagValue.Unquoted(tag[(equals + 1)..].TrimStart());
        // Pen lengths are fractions of the style's size. At 40, "size=+10" gives 50 / 40 = 1.25,
        // and inside "size=50%" a "voffset=1em" gives 20 / 40 = 0.5.
        return name switch
        {
            "b" => Open(Tag.Bold, pen with { Weight = pen.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black }),
            "s" => Open(Tag.Strike, pen with { IsStruck = true }),
            "color" => TagValue.ToColor(value) is { } color && Open(Tag.Color, pen with { Color = color }),
            "size" => SizeOf(value) is float size and > 0 && Open(Tag.Size, pen with { Size = size / baseSize }),
            "voffset" => TagValue.ToLength(value, pen.Size * baseSize) is { } rise
                && Open(Tag.Rise, pen with { Rise = rise / baseSize }),
            "sprite name" => TagValue.ToIcon(value) is { } icon && Add(new Symbol(index, default, pen, icon)),
            "br" or "br/" => Add(new Symbol(index, new Rune('\n'), pen)),
            "/b" => Close(Tag.Bold),
            "/s" => Close(Tag.Strike),
            "/color" => Close(Tag.Color),
            "/size" => Close(Tag.Size),
            "/voffset" => Close(Tag.Rise),
            _ => false,
        };
    }

    /// <summary>Percentages and signed steps count from the style's size, however the tags nest.</summary>
    private float? SizeOf(ReadOnlySpan<char> value) =>
        TagValue.ToLength(value, baseSize) + (value is ['+' or '-', ..] ? baseSize : 0);

    private bool Add(Symbol symbol)
    {
        symbols.Add(symbol);
        return true;
    }

    private bool Open(Tag tag, Pen changed)
    {
        open.Add((tag, pen));
        pen = changed;
        return true;
    }

    private bool Close(Tag tag)
    {
        // The innermost tag of this kind closes, even under others opened later. With none open,
        // the closing tag still vanishes from the text.
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Tag == tag)
            {
                pen = Undone(tag, open[i].Before);
                open.RemoveAt(i);
                break;
            }
        }

        return true;
    }

    /// <summary>
    /// Restores one property only, so in "&lt;b&gt;&lt;color=red&gt;x&lt;/b&gt;y" the y loses its
    /// weight but stays red.
    /// </summary>
    private Pen Undone(Tag tag, Pen before) => tag switch
    {
        Tag.Bold => pen with { Weight = before.Weight },
        Tag.Strike => pen with { IsStruck = before.IsStruck },
        Tag.Color => pen with { Color = before.Color },
        Tag.Size => pen with { Size = before.Size },
        _ => pen with { Rise = before.Rise },
    };
}

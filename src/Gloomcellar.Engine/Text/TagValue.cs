using System.Globalization;

namespace Gloomcellar.Engine;

/// <summary>Reads what stands after the equals sign of a tag. What makes no sense gives none.</summary>
internal static class TagValue
{
    public static ReadOnlySpan<char> Unquoted(ReadOnlySpan<char> value) =>
        value is ['"', .., '"'] or ['\'', .., '\''] ? value[1..^1] : value;

    /// <summary>"12", "12px", "0.5em" or "50%", where an em is so long.</summary>
    public static float? ToLength(ReadOnlySpan<char> value, float em) => value switch
    {
        [.. var number, '%'] => ToNumber(number) * em / 100,
        [.. var number, 'e', 'm'] => ToNumber(number) * em,
        [.. var number, 'p', 'x'] => ToNumber(number),
        _ => ToNumber(value),
    };

    /// <summary>A name, "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color? ToColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] => FromHex(digits),
        "white" => Color.White,
        "black" => Color.Black,

        // Softer than the pure hues, so that they read on dark and on light ground alike.
        "grey" or "gray" => Color.Hex(0x8f8f99),
        "red" => Color.Hex(0xf5483b),
        "orange" => Color.Hex(0xf7931e),
        "yellow" => Color.Hex(0xffd23f),
        "green" => Color.Hex(0x44ad2b),
        "blue" => Color.Hex(0x3f9bf0),
        "purple" => Color.Hex(0xa56de8),
        _ => null,
    };

    /// <summary>Only a plain name will do, since it becomes part of a path.</summary>
    public static Sprite? ToIcon(ReadOnlySpan<char> name)
    {
        foreach (var letter in name)
        {
            if (!char.IsAsciiLetterOrDigit(letter) && letter is not ('_' or '-'))
            {
                return null;
            }
        }

        return name.IsEmpty ? null : new Sprite(string.Concat("icons/", name));
    }

    private static float? ToNumber(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    private static Color? FromHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return null;
        }

        var channels = digits.Length % 3 == 0 ? 3 : 4;
        var width = digits.Length * 4 / channels;
        var full = (1u << width) - 1;
        return new Color(Channel(0), Channel(1), Channel(2), channels == 4 ? Channel(3) : 1);

        float Channel(int index) => (bits >> (channels - 1 - index) * width & full) / (float)full;
    }
}

using System.Globalization;

namespace Gloomcellar.Engine;

public static class TextFormat
{
    /// <summary>Fills in the placeholders. A template with a bad one, as a translation may have, comes back as it is.</summary>
    public static string Safe(string template, params ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, args);
        }
        catch (FormatException)
        {
            return template;
        }
    }

    /// <summary>The text with its first letter upper-case, for a name written to stand inside a sentence used as a title.</summary>
    public static string Capitalised(string text) =>
        text.Length == 0 ? text : string.Concat(char.ToUpperInvariant(text[0]).ToString(), text.AsSpan(1));
}

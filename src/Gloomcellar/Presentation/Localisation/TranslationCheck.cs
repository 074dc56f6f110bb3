using System.Text;

namespace KOB;

/// <summary>
/// Whether downloaded texts can be shown: each language holds every text that the game shows, and each text's placeholders
/// are ones that its bundled text fills. A language that falls short is left out, so its players read the fallback language;
/// a table whose fallback language falls short is refused, so the last good one stays.
/// </summary>
public static class TranslationCheck
{
    /// <summary>The languages that can be shown. Logs each one left out as a warning, and a refusal as errors.</summary>
    /// <param name="shown">The bundled texts: every key that the game shows, with the text that fixes its placeholders.</param>
    /// <exception cref="InvalidDataException">The fallback language falls short, or is not there.</exception>
    public static Localizer.LanguageData Usable(
        Localizer.LanguageData texts, IReadOnlyDictionary<string, string> shown, string fallbackLanguage, Log log)
    {
        var arguments = shown.ToDictionary(entry => entry.Key, entry => ArgumentsOf(entry.Value));
        var usable = new Localizer.LanguageData();
        foreach (var (language, table) in texts.Translations)
        {
            if (ProblemOf(table, arguments) is not { } problem)
            {
                usable.Translations[language] = table;
            }
            else if (language == fallbackLanguage)
            {
                log.Error($"The translations are refused. Their language \"{fallbackLanguage}\" {problem}");
            }
            else
            {
                log.Warning($"A translation is left out. Its language {problem}");
            }
        }

        if (usable[fallbackLanguage] is null)
        {
            if (texts[fallbackLanguage] is null)
            {
                log.Error($"The translations are refused. They have no language \"{fallbackLanguage}\".");
            }

            throw new InvalidDataException("The translations cannot be shown.");
        }

        return usable;
    }

    /// <summary>Why the texts of one language cannot be shown, or none.</summary>
    private static string? ProblemOf(Dictionary<string, string>? table, Dictionary<string, int?> arguments)
    {
        if (table is null || table.Count == 0)
        {
            return "has no texts.";
        }

        var missing = arguments.Keys.Where(key => table.GetValueOrDefault(key) is null).Order(StringComparer.Ordinal).ToList();
        if (missing.Count > 0)
        {
            return $"lacks {missing.Count} of the texts that the game shows, \"{missing[0]}\" first.";
        }

        // Only the keys that the game knows are quoted: the rest came from the answer.
        var broken = arguments
            .Where(entry => entry.Value is { } filled && !(ArgumentsOf(table[entry.Key]) <= filled))
            .Select(entry => entry.Key)
            .Order(StringComparer.Ordinal)
            .ToList();
        return broken.Count switch
        {
            0 => null,
            1 => $"has a text whose placeholders cannot be filled, \"{broken[0]}\".",
            _ => $"has {broken.Count} texts whose placeholders cannot be filled, \"{broken[0]}\" first.",
        };
    }

    /// <summary>How many values the text's placeholders take; none when it is not a text to be filled in.</summary>
    private static int? ArgumentsOf(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}

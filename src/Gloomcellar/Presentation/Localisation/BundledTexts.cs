using System.Text.Json;

namespace KOB;

/// <summary>The texts that are installed with the game: content/texts, one flat map from key to text for each feature.</summary>
public static class BundledTexts
{
    public const string Language = "en";

    /// <exception cref="InvalidDataException">A file is not a map of texts, or a key occurs twice in any of them.</exception>
    public static Dictionary<string, string> Read(string contentFolder)
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in Directory.GetFiles(Path.Combine(contentFolder, "texts"), "*.json").Order(StringComparer.Ordinal))
        {
            foreach (var (key, text) in EntriesOf(file))
            {
                if (!texts.TryAdd(key, text))
                {
                    throw new InvalidDataException($"{Path.GetFileName(file)} repeats the text key \"{key}\".");
                }
            }
        }

        return texts;
    }

    // Walked by hand, because reading into a dictionary would let a repeated key pass.
    private static List<(string Key, string Text)> EntriesOf(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, TextOf(entry)))];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)} is not a map of texts. {error.Message}", error);
        }
    }

    private static string TextOf(JsonProperty entry) =>
        entry.Value.GetString() ?? throw new JsonException($"\"{entry.Name}\" has no text.");
}

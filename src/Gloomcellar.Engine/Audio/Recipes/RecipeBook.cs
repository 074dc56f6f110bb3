namespace Gloomcellar.Engine;

/// <summary>The definitions of all recipe files by name. They are only split into words here; reading them comes later.</summary>
internal sealed class RecipeBook
{
    /// <summary>Effects and music alike.</summary>
    public Dictionary<string, RecipeLine> Cues { get; } = [];

    public Dictionary<string, RecipeLine> Instruments { get; } = [];
    public Dictionary<string, RecipeLine> Phrases { get; } = [];

    /// <exception cref="InvalidDataException">A line begins no definition, or a name is taken.</exception>
    public void Add(string fileName, IEnumerable<string> lines)
    {
        RecipeLine? definition = null;
        foreach (var (index, text) in lines.Index())
        {
            var line = new RecipeLine(text, $"{fileName}, line {index + 1}");
            if (line.IsBlank)
            {
                continue;
            }

            if (line.IsIndented && definition is not null)
            {
                definition.Body.Add(line);
            }
            else
            {
                Define(definition = line);
            }
        }
    }

    private void Define(RecipeLine line)
    {
        var definitions = line.Words switch
        {
            ["cue" or "music", _] => Cues,
            ["instrument", _, _] => Instruments,
            ["phrase", _, ..] => Phrases,
            _ => throw line.Fault("expected a cue, music, instrument or phrase with its name"),
        };
        if (!definitions.TryAdd(line.Words[1], line))
        {
            throw line.Fault($"\"{line.Words[1]}\" is defined twice");
        }
    }
}

using System.Globalization;

namespace Gloomcellar.Engine;

/// <summary>One line of a recipe file: some words, and settings written as name=value.</summary>
internal sealed class RecipeLine
{
    private readonly string place;
    private readonly Dictionary<string, string> settings = [];
    private readonly HashSet<string> knownSettings = [];

    /// <param name="place">The file and line number, for error messages.</param>
    public RecipeLine(string text, string place)
    {
        this.place = place;
        IsIndented = text is [' ' or '\t', ..];

        // Only a word that starts with the sign begins a comment, because sharp notes have it too.
        var words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#');
        foreach (var word in words)
        {
            if (word.Split('=', 2) is [var name, var value])
            {
                settings[name] = value;
            }
            else
            {
                Words.Add(word);
            }
        }
    }

    public bool IsIndented { get; }
    public bool IsBlank => Words.Count + settings.Count == 0;
    public List<string> Words { get; } = [];

    /// <summary>The indented lines below this one.</summary>
    public List<RecipeLine> Body { get; } = [];

    public InvalidDataException Fault(string what) => new($"{place}: {what}.");

    public string? Text(string setting)
    {
        knownSettings.Add(setting);
        return settings.GetValueOrDefault(setting);
    }

    public float? Number(string setting, float min, float max) =>
        Text(setting) is { } text ? Parse(text, setting, min, max) : null;

    public Glide? Frequency(string setting) => Text(setting) is { } text ? ParseGlide(text) : null;

    public float Parse(string text, string what, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw Fault(FormattableString.Invariant($"{what} must be a number from {min} to {max}, not \"{text}\""));

    public Glide ParseGlide(string text) => Glide.Parse(text) ?? throw Fault($"\"{text}\" is not a pitch");

    /// <summary>Refuses a setting that nobody has asked for, which is most likely misspelt.</summary>
    public void RequireAllSettingsKnown()
    {
        if (settings.Keys.FirstOrDefault(name => !knownSettings.Contains(name)) is { } unknown)
        {
            throw Fault($"there is no setting \"{unknown}\" here");
        }
    }
}

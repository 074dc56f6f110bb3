using Newtonsoft.Json;

namespace KOB.Prestige;

/// <summary>A title that the player earns by winning missions.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PrestigeLevel
{
    public PrestigeLevel(int points, string title)
    {
        Points = points;
        Title = title;
    }

    [JsonConstructor]
    private PrestigeLevel()
    {
    }

    /// <summary>The mission index from which the title holds.</summary>
    [JsonProperty("points")]
    public int Points { get; private set; }

    /// <summary>A text key.</summary>
    [JsonProperty("title")]
    public string Title { get; private set; } = "";
}

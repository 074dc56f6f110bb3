using Newtonsoft.Json;

namespace KOB;

/// <summary>One of an achievement's three levels. All three have the same id: that of the counter they follow.</summary>
public sealed class AchievementConfig(string id, string title, string description, int level, int required, int sprite)
    : Config(id)
{
    public AchievementConfig() : this("", "", "", 0, 0, 0) { }

    /// <summary>A text key.</summary>
    [JsonProperty("title")] public string Title { get; private set; } = title;

    /// <summary>A text key. In its text, "{amount}" stands for <see cref="Required"/>.</summary>
    [JsonProperty("description")] public string Description { get; private set; } = description;

    [JsonProperty("sprite")] public int Sprite { get; private set; } = sprite;

    /// <summary>1, 2 or 3.</summary>
    [JsonProperty("lvl")] public int Level { get; private set; } = level;

    /// <summary>The counter value that completes the level.</summary>
    [JsonProperty("required")] public int Required { get; private set; } = required;

    /// <summary>Names this level alone, in the save and towards the game services.</summary>
    public string UniqueID => FormattableString.Invariant($"{ID}_{Level}");
}

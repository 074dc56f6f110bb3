using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>The popups that frame a mission.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelAdditionalData(string? preLevelText, string? postSuccessText, bool preLevelPentagram)
{
    public LevelAdditionalData()
        : this(null, null, false)
    {
    }

    /// <summary>The key of the text that follows the goals when the mission starts.</summary>
    [JsonProperty("preLevelText")]
    public string? PreLevelText { get; private set; } = preLevelText;

    /// <summary>The key of the text shown after the victory.</summary>
    [JsonProperty("postSuccessText")]
    public string? PostSuccessText { get; private set; } = postSuccessText;

    /// <summary>Shows the pentagram of the elements in place of <see cref="PreLevelText"/>.</summary>
    [JsonProperty("preLevelPentagram")]
    public bool PreLevelPentagram { get; private set; } = preLevelPentagram;
}

using Newtonsoft.Json;

namespace KOB.Options;

/// <summary>The player's choices on the options screen.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class OptionsData(OptionsData.OptionData googlePlay, OptionsData.OptionData sound, OptionsData.OptionData music)
{
    public OptionsData()
        : this(new(), new(), new())
    {
    }

    /// <summary>Whether to sign in to the game services.</summary>
    [JsonProperty("googleplay")] public OptionData GooglePlay { get; set; } = googlePlay;

    [JsonProperty("sound")] public OptionData Sound { get; set; } = sound;
    [JsonProperty("music")] public OptionData Music { get; set; } = music;

    /// <summary>One switch. Its value counts only once the player has changed it.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class OptionData(bool isUserChanged, bool value)
    {
        public OptionData()
            : this(isUserChanged: false, value: false)
        {
        }

        [JsonProperty("isUserChanged")] public bool IsUserChanged { get; set; } = isUserChanged;
        [JsonProperty("value")] public bool Value { get; set; } = value;
    }
}

using Newtonsoft.Json;

namespace KOB.Options;

/// <summary>What each option is until the player changes it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class OptionsConfig(bool googlePlay, bool sound, bool music)
{
    public OptionsConfig()
        : this(googlePlay: false, sound: false, music: false)
    {
    }

    /// <summary>Whether to sign in to the game services.</summary>
    [JsonProperty("googleplay")] public bool GooglePlay { get; private set; } = googlePlay;

    [JsonProperty("sound")] public bool Sound { get; private set; } = sound;
    [JsonProperty("music")] public bool Music { get; private set; } = music;
}

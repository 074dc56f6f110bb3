using Newtonsoft.Json;

namespace KOB.Artifacts;

/// <summary>The player's progress with one artifact.</summary>
public sealed class ArtifactData : Data
{
    public ArtifactData(string configID, int numCollectedParts = 0, bool activated = false)
        : base(configID)
    {
        NumCollectedParts = numCollectedParts;
        Activated = activated;
    }

    [JsonConstructor]
    private ArtifactData()
    {
    }

    /// <summary>Parts found in this cycle.</summary>
    [JsonProperty("parts")]
    public int NumCollectedParts { get; set; }

    /// <summary>Its artifact mission was won in this cycle.</summary>
    [JsonProperty("activated")]
    public bool Activated { get; set; }

    /// <summary>How many times it was kept through a New Game+.</summary>
    [JsonProperty("level")]
    public int Level { get; set; }

    /// <summary>Worked out anew at every load and activation.</summary>
    [JsonProperty("effect")]
    public ArtifactEffectData Effect { get; set; }
}

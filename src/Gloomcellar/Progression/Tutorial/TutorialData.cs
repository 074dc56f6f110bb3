using Newtonsoft.Json;

namespace KOB.Tutorial;

/// <summary>How far the player has come in the tutorial.</summary>
public sealed class TutorialData : Data
{
    public TutorialData() { }

    public TutorialData(string configId) : base(configId) { }

    /// <summary>The index of the current step. Once the tutorial is complete it equals the number of steps.</summary>
    [JsonProperty("cnt")] public int Step { get; set; }
}

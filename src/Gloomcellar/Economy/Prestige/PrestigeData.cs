using Newtonsoft.Json;

namespace KOB.Prestige;

/// <summary>The prestige part of the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PrestigeData
{
    public PrestigeData(int points) => Points = points;

    [JsonConstructor]
    private PrestigeData()
    {
    }

    /// <summary>Carried in the file only: the points that count are the current mission's index.</summary>
    [JsonProperty("points")]
    public int Points { get; private set; }
}

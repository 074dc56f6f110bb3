using Newtonsoft.Json;

namespace KOB.Artifacts;

/// <summary>A ball lightning on its way down the path.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BallLightningData
{
    public BallLightningData(DungeonPosition position) => Position = position;

    [JsonConstructor]
    private BallLightningData()
    {
    }

    [JsonProperty("position")]
    public DungeonPosition Position { get; set; }

    [JsonProperty("nextMovePosition")]
    public DungeonPosition NextMovePosition { get; set; }

    /// <summary>The run-clock second at which the present step began; 0 before the first.</summary>
    [JsonProperty("moveTime")]
    public double MoveTime { get; set; }

    /// <summary>The direction of travel along the path: -1, 0 or 1.</summary>
    [JsonProperty("moveDirectionFactor")]
    public int MoveDirectionFactor { get; set; } = 1;
}

using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>One mission: its goals, its difficulty, its texts and its pay.</summary>
/// <remarks>Assignment and <c>with</c> share the lists with the configuration, so no rule may change them in place.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct Level
{
    /// <summary>A copy whose conditions and difficulty have lists of their own. Texts and rewards stay shared.</summary>
    public Level(Level other) => this = other with
    {
        VictoryConditions = new LevelVictoryConditions(other.VictoryConditions),
        DifficultyParameters = new LevelDifficultyParameters(other.DifficultyParameters),
    };

    [JsonProperty("levelType")]
    public LevelType LevelType { get; init; }

    [JsonProperty("victoryConditions")]
    public LevelVictoryConditions VictoryConditions { get; init; }

    [JsonProperty("difficultyParameters")]
    public LevelDifficultyParameters DifficultyParameters { get; init; }

    /// <summary>The artifact that a victory adds a part to (story mission) or activates (artifact mission).</summary>
    [JsonProperty("artifactID")]
    public string? ArtifactID { get; init; }

    [JsonProperty("additionalData")]
    public LevelAdditionalData? AdditionalData { get; init; }

    [JsonProperty("levelRewards")]
    public LevelRewards Rewards { get; init; }
}

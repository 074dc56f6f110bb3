using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>The mission being played, and the counters that its goals measure.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelsData(int currentLevelIndex)
{
    public LevelsData()
        : this(0)
    {
    }

    /// <summary>The first mission has been loaded into <see cref="CurrentLevel"/>.</summary>
    [JsonProperty("initialized")]
    public bool Initialized { get; set; }

    /// <summary>The story mission's number within its New Game+ cycle, from 0.</summary>
    [JsonProperty("currLevelIndex")]
    public int CurrentLevelIndex { get; set; } = currentLevelIndex;

    /// <summary>Saved whole, so that a mission stays the same once it has started.</summary>
    [JsonProperty("currLevel")]
    public Level CurrentLevel { get; set; }

    /// <summary>The number of New Game+ resets so far.</summary>
    [JsonProperty("newGamePlus")]
    public int NewGamePlus { get; set; }

    [JsonProperty("currLevelMaxWave")]
    public int CurrentLevelMaxWave { get; set; }

    [JsonProperty("currLevelMaxDepth")]
    public int CurrentLevelMaxDepth { get; set; }

    /// <summary>Bosses defeated in the mission, which is also the next boss's place in the mission's boss list.</summary>
    [JsonProperty("currLevelBossCount")]
    public int CurrentLevelBossCount { get; set; }

    /// <summary>Heroes killed in the mission, indexed by <see cref="Element"/>. None before the first mission.</summary>
    [JsonProperty("currLevelHeroElementCount")]
    public int[]? CurrentLevelHeroElementCount { get; set; }

    /// <summary>The most gold held at one time in the mission.</summary>
    [JsonProperty("currLevelMaxGoldCount")]
    public int CurrentLevelMaxGoldCount { get; set; }

    /// <summary>The gold goal has been met, and its gold taken.</summary>
    [JsonProperty("currLevelMaxGoldCountReached")]
    public bool CurrentLevelMaxGoldCountReached { get; set; }

    /// <summary>The number of goals that have been met and paid for.</summary>
    [JsonProperty("currNumCompleted")]
    public int NumCompleted { get; set; }

    /// <summary>The mission is over, whether won or lost.</summary>
    [JsonProperty("currLevelEnded")]
    public bool CurrentLevelEnded { get; set; }

    [JsonProperty("levelProgress")]
    public LevelProgress Progress { get; set; }
}

using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>How far each goal of the mission has come, from 0 to 1. A goal that the mission does not have stays at 0.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct LevelProgress
{
    /// <summary>How many goals the mission has. A time limit is not one of them.</summary>
    [JsonProperty("numConditions")]
    public int NumConditions { get; init; }

    [JsonProperty("depth")]
    public float Depth { get; init; }

    [JsonProperty("waves")]
    public float Waves { get; init; }

    [JsonProperty("bosses")]
    public float Bosses { get; init; }

    /// <summary>The goal of defeating particular bosses.</summary>
    [JsonProperty("bossID")]
    public float BossID { get; init; }

    [JsonProperty("gold")]
    public float Gold { get; init; }

    [JsonProperty("duration")]
    public float Duration { get; init; }

    [JsonProperty("heroElementCount")]
    public float HeroElementCount { get; init; }

    /// <summary>The mean progress of the mission's goals; 0 while none has been counted.</summary>
    public float GetTotal() =>
        NumConditions == 0 ? 0 : (Depth + Waves + Bosses + BossID + Gold + Duration + HeroElementCount) / NumConditions;
}

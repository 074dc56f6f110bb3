using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>The goal of defeating one particular boss a number of times.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct BossIDCountPair(
    [property: JsonProperty("bossID")] string BossID,
    [property: JsonProperty("count")] int Count);

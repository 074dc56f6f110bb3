using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>The goal of killing a number of heroes of one element. A count of 0 is no goal, whatever the element.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct HeroElementCondition(
    [property: JsonProperty("element")] Element Element,
    [property: JsonProperty("count")] int Count);

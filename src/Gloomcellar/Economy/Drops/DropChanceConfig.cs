using Newtonsoft.Json;

namespace KOB.Drops;

/// <summary>One line of a hero's drop table.</summary>
/// <param name="Amount">What each single drop is worth.</param>
/// <param name="Guaranteed">How many drops always fall.</param>
/// <param name="Chance">The probability of an extra drop.</param>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct DropChanceConfig(
    [property: JsonProperty("type")] DropType Type,
    [property: JsonProperty("amount")] int Amount,
    [property: JsonProperty("grt")] int Guaranteed,
    [property: JsonProperty("ch")] float Chance);

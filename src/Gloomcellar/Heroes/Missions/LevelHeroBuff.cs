using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>Makes the heroes of one element stronger, and more vulnerable to the element that beats them.</summary>
/// <param name="Factor">Multiplies the stat multiplier of generated heroes.</param>
/// <param name="WeakFactor">Replaces the damage factor of the minions whose element beats these heroes.</param>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct LevelHeroBuff(
    [property: JsonProperty("elemnt")] Element Element,
    [property: JsonProperty("factor")] float Factor,
    [property: JsonProperty("weakFactor")] float WeakFactor);

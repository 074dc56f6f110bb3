using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>A change to the damage factors between minions and heroes.</summary>
/// <param name="Modified">The minions' element.</param>
/// <param name="ModifyAll">Holds for minions of every element.</param>
/// <param name="Against">The heroes' element.</param>
/// <param name="AgainstAll">Holds against heroes of every element.</param>
/// <param name="Value">A fraction: 0.1 is 10 percent.</param>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ElementModifier(
    [property: JsonProperty("type")] ElementModifierType Type,
    [property: JsonProperty("modified")] Element Modified,
    [property: JsonProperty("modifyAll")] bool ModifyAll,
    [property: JsonProperty("against")] Element Against,
    [property: JsonProperty("againstAll")] bool AgainstAll,
    [property: JsonProperty("value")] float Value);

using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>What a collection set bonus grants.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct CollectionSetBonus(
    [property: JsonProperty("elementModifiers")] IReadOnlyList<ElementModifier>? ElementModifiers);

using KOB.SetBonuses;
using Newtonsoft.Json;

namespace KOB.Artifacts;

/// <summary>The effect of an artifact at its present strength. Numbers that its type does not use are 0.</summary>
/// <param name="DamagePercent">A fraction of the hero's maximum health.</param>
/// <param name="Interval">Seconds on the run clock between ball lightnings.</param>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ArtifactEffectData(
    [property: JsonProperty("elementModifiers")] IReadOnlyList<ElementModifier>? ElementModifiers = null,
    [property: JsonProperty("propability")] float Probability = 0,
    [property: JsonProperty("damagePercent")] float DamagePercent = 0,
    [property: JsonProperty("interval")] double Interval = 0,
    [property: JsonProperty("extraGold")] int ExtraGold = 0);

using KOB.SetBonuses;
using Newtonsoft.Json;

namespace KOB.Artifacts;

/// <summary>The effect of an artifact, whatever its level.</summary>
/// <param name="FogElement">The heroes whom a fog hurts.</param>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ArtifactEffectConfig(
    [property: JsonProperty("effectType")] ArtifactEffectType Type,
    [property: JsonProperty("fogElement")] Element FogElement,
    [property: JsonProperty("elementModifiers")] IReadOnlyList<ElementModifierFormula>? ElementModifiers);

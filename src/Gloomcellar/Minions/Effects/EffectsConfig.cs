/*
 * Holds the kinds of effects read from JSON; without an "effects" entry the list is empty, not
 * null.
 */
using Newtonsoft.Json;

namespace KOB.Effects;

/// <summary>The effects section of the configuration.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class EffectsConfig(List<EffectConfig> effects)
{
    public EffectsConfig()
        : this([])
    {
    }

    [JsonProperty("effects")] public List<EffectConfig> Effects { get; private set; } = effects;
}

using Newtonsoft.Json;

namespace KOB.Effects;

/// <summary>The effects part of the save. It stays empty: running effects are saved with their targets.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class EffectsData
{
    public EffectsData()
    {
    }

    public EffectsData(List<EffectData> effects) => Effects = effects;

    [JsonProperty("effects")] public List<EffectData>? Effects { get; private set; }
    [JsonProperty("activeEffects")] public List<ActiveEffect> ActiveEffects { get; private set; } = [];
}

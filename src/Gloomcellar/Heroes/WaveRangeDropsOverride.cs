using KOB.Drops;
using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>What a killed hero may drop, from one wave on.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct WaveRangeDropsOverride(
    [property: JsonProperty("from")] int FromWave,
    [property: JsonProperty("drops")] List<DropChanceConfig> DropChanceConfigs);

using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>From one wave on, how high the dungeon's key counter must climb before a defeated wave drops a key.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct WaveKeyDropInterval(
    [property: JsonProperty("fromWave")] int FromWave,
    [property: JsonProperty("interval")] int Interval);

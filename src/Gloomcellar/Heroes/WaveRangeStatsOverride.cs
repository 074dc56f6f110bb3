using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>Scales the base stats of the heroes generated from one wave on.</summary>
/// <remarks>The blank that starts the multiplier's key belongs to the file format.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct WaveRangeStatsOverride(
    [property: JsonProperty("from")] int FromWave,
    [property: JsonProperty(" baseStatsMul")] float BaseStatsMultiplier);

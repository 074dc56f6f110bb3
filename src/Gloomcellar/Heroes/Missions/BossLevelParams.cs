using KOB.Drops;
using Newtonsoft.Json;

namespace KOB.Levels;

/// <summary>A boss that a mission picks by hand.</summary>
/// <param name="BossID">An unknown id spawns a random boss.</param>
/// <param name="Interval">Waves before the boss can be called for free.</param>
/// <param name="HpMultiplier">Carried in the file; the fight does not apply it.</param>
/// <param name="Drops">Rolled in place of the boss's own drops.</param>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct BossLevelParams(
    [property: JsonProperty("bossID")] string BossID,
    [property: JsonProperty("interval")] int Interval,
    [property: JsonProperty("hpMultiplier")] float HpMultiplier,
    [property: JsonProperty("chest")] string ChestID,
    [property: JsonProperty("drops")] IReadOnlyList<DropChanceExpressionConfig> Drops);

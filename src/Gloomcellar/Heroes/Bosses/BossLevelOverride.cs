using Newtonsoft.Json;

namespace KOB.Bosses;

/// <summary>The scaling and the reward of one boss level.</summary>
/// <param name="From">The level that the row is meant for. Look-ups go by position and ignore it.</param>
/// <param name="RequiredWaves">Waves from the previous boss's mark to a free call.</param>
/// <param name="HpFactor">Multiplies the hit points and the health of every zone.</param>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct BossLevelOverride(
    [property: JsonProperty("from")] int From,
    [property: JsonProperty("waves")] int RequiredWaves,
    [property: JsonProperty("dmg")] float DamageFactor,
    [property: JsonProperty("hp")] float HpFactor,
    [property: JsonProperty("chest")] string ChestID);

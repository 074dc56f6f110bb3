using KOB.Drops;
using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>What a defeated wave drops, beyond the drops of its single heroes.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WaveRewardConfig(
    List<DropChanceExpressionConfig> drops, List<WaveKeyDropInterval> keyDrops, int lastKeyDroppingLevelIndex)
{
    public WaveRewardConfig()
        : this([], [], 0)
    {
    }

    /// <summary>Their chances are evaluated at the drop strength.</summary>
    [JsonProperty("drops")]
    public IReadOnlyList<DropChanceExpressionConfig> Drops { get; private set; } = drops;

    [JsonProperty("keyDrops")]
    public IReadOnlyList<WaveKeyDropInterval> KeyDrops { get; private set; } = keyDrops;

    /// <summary>The last running mission number in which <see cref="KeyDrops"/> apply; -1 for no limit.</summary>
    [JsonProperty("lastKeyDroppingLevel")]
    public int LastKeyDroppingLevelIndex { get; private set; } = lastKeyDroppingLevelIndex;
}

using Newtonsoft.Json;

namespace KOB.Bosses;

public sealed partial class BossConfig
{
    /// <summary>The cells that one attack covers, and how its damage spreads over the minions in them.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BossAttack(List<DungeonPosition> pattern, float damageFallOff, int maxTargets)
    {
        public BossAttack()
            : this([], 0, 0)
        {
        }

        public static BossAttack Default => new([DungeonPosition.SELF], damageFallOff: 1, maxTargets: 1);

        /// <summary>Offsets from the boss's own cell, in the order in which targets are collected.</summary>
        [JsonProperty("apt")]
        public IReadOnlyList<DungeonPosition> Pattern { get; private set; } = pattern;

        /// <summary>Each target takes this share of what the one before it took.</summary>
        [JsonProperty("dfo")]
        public float DamageFallOff { get; private set; } = damageFallOff;

        [JsonProperty("mts")]
        public int MaxTargets { get; private set; } = maxTargets;
    }
}

using Newtonsoft.Json;

namespace KOB.Minions;

public sealed partial class MinionConfig
{
    /// <summary>Where a kind's attack lands and how many it hits.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class MinionAttack(List<DungeonPosition> pattern, int maxTargets)
    {
        public MinionAttack()
            : this([], 0)
        {
        }

        public static MinionAttack Default { get; } = new([DungeonPosition.SELF], maxTargets: 1);

        /// <summary>Offsets from the minion's own position, in the order in which targets are picked.</summary>
        [JsonProperty("apt")] public List<DungeonPosition> Pattern { get; private set; } = pattern;

        /// <summary>The most targets of one attack, and the most heroes that may engage the minion at once.</summary>
        [JsonProperty("mts")] public int MaxTargets { get; private set; } = maxTargets;
    }
}

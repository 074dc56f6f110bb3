using Newtonsoft.Json;

namespace KOB.Heroes;

public sealed partial class HeroConfig
{
    /// <summary>Where a hero finds its targets, and how many it hits at once.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeroAttack(List<DungeonPosition> pattern, int maxTargets)
    {
        public HeroAttack()
            : this([], 0)
        {
        }

        public static HeroAttack Default => new([DungeonPosition.SELF], maxTargets: 1);

        /// <summary>Offsets from the hero's own cell, in search order.</summary>
        [JsonProperty("apt")]
        public IReadOnlyList<DungeonPosition> Pattern { get; private set; } = pattern;

        [JsonProperty("mts")]
        public int MaxTargets { get; private set; } = maxTargets;
    }
}

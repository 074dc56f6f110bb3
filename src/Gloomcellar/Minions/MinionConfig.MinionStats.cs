using Newtonsoft.Json;

namespace KOB.Minions;

public sealed partial class MinionConfig
{
    /// <summary>The values of a kind before upgrades, refinement and bonuses.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class MinionStats(int hp, float damage, double attackDuration, double disabledDuration, int maxAttackers)
    {
        public MinionStats()
            : this(0, 0, 0, 0, 0)
        {
        }

        public MinionStats(MinionStats other)
            : this(other.HP, other.Damage, other.AttackDuration, other.DisabledDuration, other.MaxAttackers)
        {
        }

        public static MinionStats Default => new(hp: 1, damage: 1, attackDuration: 1, disabledDuration: 60, maxAttackers: 1);

        [JsonProperty("hp")] public int HP { get; private set; } = hp;

        /// <summary>Hit points for a monster; for a trap, the share of its target's current health.</summary>
        [JsonProperty("dmg")] public float Damage { get; private set; } = damage;

        /// <summary>Seconds between two attacks.</summary>
        [JsonProperty("asp")] public double AttackDuration { get; private set; } = attackDuration;

        /// <summary>Seconds before a newly placed minion is ready.</summary>
        [JsonProperty("dtm")] public double DisabledDuration { get; private set; } = disabledDuration;

        /// <summary>Part of the file format. The limit that counts is <see cref="MinionAttack.MaxTargets"/>.</summary>
        [JsonProperty("maxAttackers")] public int MaxAttackers { get; private set; } = maxAttackers;
    }
}

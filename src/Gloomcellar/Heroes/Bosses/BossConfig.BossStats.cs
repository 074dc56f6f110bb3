using Newtonsoft.Json;

namespace KOB.Bosses;

public sealed partial class BossConfig
{
    /// <summary>A boss's stats before its boss level scales them.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BossStats(
        int hp, int damage, float actionDuration, float moveDuration, float effectExpiration, float effectSusceptibility)
    {
        /// <summary>What a file's missing members read as. Unlike <see cref="Default"/>, it has no susceptibility.</summary>
        public BossStats()
            : this(hp: 1, damage: 1, actionDuration: 1, moveDuration: 1, effectExpiration: 1, effectSusceptibility: 0)
        {
        }

        public static BossStats Default => new() { EffectSusceptibility = 1 };

        /// <summary>Only seeds the saved record: the real hit points are the sum of the hit zones.</summary>
        [JsonProperty("hp")]
        public int Hp { get; private set; } = hp;

        [JsonProperty("dmg")]
        public int Damage { get; private set; } = damage;

        /// <summary>Seconds between two attacks.</summary>
        [JsonProperty("asp")]
        public float ActionDuration { get; private set; } = actionDuration;

        /// <summary>Seconds for a step of one cell.</summary>
        [JsonProperty("msp")]
        public float MoveDuration { get; private set; } = moveDuration;

        /// <summary>Factor on the duration of the effects that hit the boss.</summary>
        [JsonProperty("eff")]
        public float EffectExpiration { get; private set; } = effectExpiration;

        [JsonProperty("efs")]
        public float EffectSusceptibility { get; private set; } = effectSusceptibility;
    }
}

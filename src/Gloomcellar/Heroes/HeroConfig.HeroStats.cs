using Newtonsoft.Json;

namespace KOB.Heroes;

public sealed partial class HeroConfig
{
    /// <summary>A hero's stats before its wave scales them.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeroStats(int hp, int damage, float actionDuration, float moveDuration, float effectExpiration)
    {
        public HeroStats()
            : this(hp: 1, damage: 1, actionDuration: 1, moveDuration: 1, effectExpiration: 1)
        {
        }

        public static HeroStats Default => new();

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

        /// <summary>Factor on the duration of the effects that hit the hero.</summary>
        [JsonProperty("eff")]
        public float EffectExpiration { get; private set; } = effectExpiration;
    }
}

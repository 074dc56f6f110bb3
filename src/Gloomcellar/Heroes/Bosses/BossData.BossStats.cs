using KOB.Heroes;
using Newtonsoft.Json;

namespace KOB.Bosses;

public sealed partial class BossData
{
    /// <summary>A boss's live stats. The factors are not saved: applying the saved effects again rebuilds them.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BossStats : IInvaderStats
    {
        public BossStats()
        {
        }

        public BossStats(BossConfig.BossStats config, float hpFactor, float damageFactor, RandomSource random)
        {
            Hp = (int)MathF.Floor(config.Hp * hpFactor);
            Damage = (int)MathF.Floor(config.Damage * damageFactor);
            MoveVariance = random.Range(0.95f, 1.05f);
        }

        /// <summary>Bookkeeping only: the real hit points are the sum of the hit zones.</summary>
        [JsonProperty("hp")]
        public int Hp { get; set; } = 1;

        /// <summary>Scaled by the boss level, but not yet by effects or destroyed zones.</summary>
        [JsonProperty("damage")]
        public int Damage { get; set; } = 1;

        /// <summary>Run-clock time of the last attack; 0 before the first.</summary>
        [JsonProperty("apr")]
        public double ActionTime { get; set; }

        /// <summary>Run-clock time at which the current step began; 0 while standing.</summary>
        [JsonProperty("mpr")]
        public double MoveTime { get; set; }

        /// <summary>The boss panics while this is below 0.</summary>
        [JsonProperty("pnc")]
        public int Panic { get; set; }

        /// <summary>A personal factor on the step duration.</summary>
        [JsonProperty("mvr")]
        public float MoveVariance { get; private set; } = 1;

        /// <summary>Divides the time between two attacks.</summary>
        public float ActionTimeFactor { get; set; } = 1;

        /// <summary>The direction of the current step along the path: -1, 0 or 1.</summary>
        public int MoveDirectionFactor { get; set; } = 1;

        /// <summary>Divides the step duration.</summary>
        public float MoveTimeFactor { get; set; } = 1;

        public float DamageFactor { get; set; } = 1;

        /// <summary>Multiplies the duration of the effects on the boss, where a hero's divides it.</summary>
        public float EffectExpirationFactor { get; set; } = 1;

        /// <summary>Multiplies the chance of each of the boss's drops.</summary>
        public float DropFactor { get; set; } = 1;
    }
}

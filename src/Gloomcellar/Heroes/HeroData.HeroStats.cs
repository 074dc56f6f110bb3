using Newtonsoft.Json;

namespace KOB.Heroes;

public sealed partial class HeroData
{
    /// <summary>A hero's live stats. The factors are not saved: applying the saved effects again rebuilds them.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeroStats : IInvaderStats
    {
        public HeroStats()
        {
        }

        public HeroStats(HeroConfig.HeroStats config, float multiplier, float baseStatMultiplier, RandomSource random)
        {
            MaxHp = Hp = Scale(config.Hp);
            Damage = Scale(config.Damage);
            MoveVariance = random.Range(0.95f, 1.05f);

            // The two multipliers add up, so a low base does not slow the growth from wave to wave.
            int Scale(float stat) => (int)MathF.Floor((multiplier - 1) * stat + stat * baseStatMultiplier);
        }

        [JsonProperty("maxHp")]
        public int MaxHp { get; set; } = 1;

        [JsonProperty("hp")]
        public int Hp { get; set; } = 1;

        /// <summary>Before <see cref="DamageFactor"/>.</summary>
        [JsonProperty("damage")]
        public int Damage { get; set; } = 1;

        /// <summary>Run-clock time of the last attack; 0 before the first.</summary>
        [JsonProperty("apr")]
        public double ActionTime { get; set; }

        /// <summary>Run-clock time at which the current step began; 0 while standing.</summary>
        [JsonProperty("mpr")]
        public double MoveTime { get; set; }

        /// <summary>The hero panics while this is below 0.</summary>
        [JsonProperty("pnc")]
        public int Panic { get; set; }

        /// <summary>A personal factor on the step duration, so that a wave does not march in lockstep.</summary>
        [JsonProperty("mvr")]
        public float MoveVariance { get; private set; } = 1;

        /// <summary>Divides the time between two attacks.</summary>
        public float ActionTimeFactor { get; set; } = 1;

        /// <summary>The facing along the path: -1, 0 or 1.</summary>
        public int MoveDirectionFactor { get; set; } = 1;

        /// <summary>Divides the step duration.</summary>
        public float MoveTimeFactor { get; set; } = 1;

        public float DamageFactor { get; set; } = 1;

        /// <summary>Divides the duration of the effects on the hero.</summary>
        public float EffectExpirationFactor { get; set; } = 1;

        /// <summary>Multiplies the chance of each of the hero's drops.</summary>
        public float DropFactor { get; set; } = 1;
    }
}

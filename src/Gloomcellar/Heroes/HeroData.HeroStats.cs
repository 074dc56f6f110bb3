using Newtonsoft.Json;

namespace KOB.Heroes;

public sealed partial class HeroData
{
    /// <summary>A hero's live stats.</summary>
    public sealed class HeroStats : InvaderStats
    {
        public HeroStats()
        {
        }

        public HeroStats(HeroConfig.HeroStats config, float multiplier, float baseStatMultiplier, RandomSource random)
            : base(random)
        {
            MaxHp = Hp = Scale(config.Hp);
            Damage = Scale(config.Damage);

            // The two multipliers add up, so a low base does not slow the growth from wave to wave.
            int Scale(float stat) => (int)MathF.Floor((multiplier - 1) * stat + stat * baseStatMultiplier);
        }

        [JsonProperty("maxHp")]
        public int MaxHp { get; set; } = 1;
    }
}

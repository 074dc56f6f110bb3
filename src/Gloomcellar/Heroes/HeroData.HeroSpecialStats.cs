using Newtonsoft.Json;

namespace KOB.Heroes;

public sealed partial class HeroData
{
    /// <summary>The state of a hero's special ability.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeroSpecialStats
    {
        public HeroSpecialStats()
        {
        }

        /// <param name="now">The run clock.</param>
        public HeroSpecialStats(HeroConfig.HeroSpecialStats config, float multiplier, double now, RandomSource random)
        {
            NextSpecialUseTime = config.NextUseTime(now, random);
            Effect = (int)MathF.Floor(config.Effect * multiplier);
        }

        /// <summary>The countdown has ordered the hero to use its ability.</summary>
        [JsonProperty("canUse")]
        public bool CanUse { get; set; }

        /// <summary>On the run clock. Bookkeeping only: no rule waits for it.</summary>
        [JsonProperty("nextSpecialUseTime")]
        public double NextSpecialUseTime { get; set; }

        /// <summary>The configured effect, scaled by the hero's multiplier.</summary>
        [JsonProperty("effect")]
        public int Effect { get; set; }
    }
}

using Newtonsoft.Json;

namespace KOB.Heroes;

public sealed partial class HeroConfig
{
    /// <summary>The settings of a class's special ability. Each class reads only those that mean something to it.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HeroSpecialStats(
        double useInterval,
        float randomMin,
        float randomMax,
        float minTriggerRange,
        float maxTriggerRange,
        int effect,
        int count,
        float speed)
    {
        public HeroSpecialStats()
            : this(0, 0, 0, 0, 0, 0, 0, 0)
        {
        }

        /// <summary>Seconds to the next use, plus a draw from <see cref="RandomMin"/> to <see cref="RandomMax"/>.</summary>
        [JsonProperty("useInterval")]
        public double UseInterval { get; private set; } = useInterval;

        [JsonProperty("rndMin")]
        public float RandomMin { get; private set; } = randomMin;

        [JsonProperty("rndMax")]
        public float RandomMax { get; private set; } = randomMax;

        /// <summary>In cells: where a knight's search for a target begins, or the shortest dash, sprint or teleport.</summary>
        [JsonProperty("minTriggerRange")]
        public float MinTriggerRange { get; private set; } = minTriggerRange;

        /// <summary>In cells: where a knight's search for a target ends, or the longest dash, sprint or teleport.</summary>
        [JsonProperty("maxTriggerRange")]
        public float MaxTriggerRange { get; private set; } = maxTriggerRange;

        /// <summary>Carried in the file; no rule reads it.</summary>
        [JsonProperty("count")]
        public int Count { get; private set; } = count;

        /// <summary>The damage multiplier of a charge, the divisor of a heal, or the speed factor of a teleport.</summary>
        [JsonProperty("effect")]
        public int Effect { get; private set; } = effect;

        /// <summary>The speed factor of a charge or a sprint.</summary>
        [JsonProperty("speedIncrease")]
        public float Speed { get; private set; } = speed;

        /// <summary>Draws the time of the next use, on the run clock.</summary>
        public double NextUseTime(double now, RandomSource random) => now + UseInterval + random.Range(RandomMin, RandomMax);
    }
}

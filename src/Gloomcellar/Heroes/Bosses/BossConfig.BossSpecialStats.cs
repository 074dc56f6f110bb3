/*
 * Carries five plain numbers between JSON and the game; the setters are private, so values come
 * from a constructor or from the JSON reader.
 */
using Newtonsoft.Json;

namespace KOB.Bosses;

public sealed partial class BossConfig
{
    /// <summary>The settings of a special ability, after the heroes' pattern. No boss has one.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BossSpecialStats(double useInterval, float minTriggerRange, float maxTriggerRange, int effect, int count)
    {
        /// <summary>
        /// Json.NET prefers this constructor to the one with parameters and then sets the marked
        /// properties, so a member missing from the file stays 0.
        /// </summary>
        public BossSpecialStats()
            : this(0, 0, 0, 0, 0)
        {
        }

        [JsonProperty("useInterval")]
        public double UseInterval { get; private set; } = useInterval;

        [JsonProperty("minTriggerRange")]
        public float MinTriggerRange { get; private set; } = minTriggerRange;

        [JsonProperty("maxTriggerRange")]
        public float MaxTriggerRange { get; private set; } = maxTriggerRange;

        [JsonProperty("count")]
        public int Count { get; private set; } = count;

        [JsonProperty("effect")]
        public int Effect { get; private set; } = effect;
    }
}

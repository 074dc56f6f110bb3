using Newtonsoft.Json;

namespace KOB.Bosses;

public sealed partial class BossConfig
{
    /// <summary>A part of the boss that has health of its own and can be clicked.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HitZone(string id, BossHitZoneType type, int maxHealth)
    {
        public HitZone()
            : this("", default, 0)
        {
        }

        /// <summary>Unique within the boss; names the saved zone and the part of the view as well.</summary>
        [JsonProperty("zoneId")]
        public string HitZoneID { get; private set; } = id;

        [JsonProperty("zoneType")]
        public BossHitZoneType Type { get; private set; } = type;

        /// <summary>Before the boss level's hit-point factor.</summary>
        [JsonProperty("zoneMaxHealth")]
        public int MaxHealth { get; private set; } = maxHealth;
    }
}

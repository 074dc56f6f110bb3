using KOB.Effects;
using Newtonsoft.Json;

namespace KOB.Bosses;

public sealed partial class BossData
{
    /// <summary>The saved state of one of the boss's hit zones.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class HitZone
    {
        public HitZone()
        {
        }

        public HitZone(BossConfig.HitZone config, float multiplier)
        {
            HitZoneID = config.HitZoneID;
            Health = (int)(config.MaxHealth * multiplier);
        }

        [JsonProperty("zoneId")]
        public string HitZoneID { get; private set; } = "";

        /// <summary>0 once the zone is destroyed.</summary>
        [JsonProperty("zoneHealth")]
        public int Health { get; set; }

        /// <summary>The effects on this zone alone.</summary>
        [JsonProperty("effects")]
        public List<EffectData> Effects { get; private set; } = [];
    }
}

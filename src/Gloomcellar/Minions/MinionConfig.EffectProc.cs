using Newtonsoft.Json;

namespace KOB.Minions;

public sealed partial class MinionConfig
{
    /// <summary>A status effect that a hit may inflict.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class EffectProc(string id, float procChance)
    {
        public EffectProc()
            : this("", 0)
        {
        }

        [JsonProperty("id")] public string ID { get; private set; } = id;

        /// <summary>0 to 1, drawn for each target that is hit.</summary>
        [JsonProperty("pcc")] public float ProcChance { get; private set; } = procChance;
    }
}

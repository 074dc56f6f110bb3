using KOB.Effects;
using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>The saved state of one placed minion.</summary>
public sealed class MinionData : EntityData
{
    public MinionData()
    {
    }

    public MinionData(string configId)
        : base(configId)
    {
    }

    /// <summary>None until a model is first built from this record.</summary>
    [JsonProperty("sts")] public MinionStats? Stats { get; set; }

    [JsonProperty("eff")] public List<EffectData> EffectDatas { get; private set; } = [];
    [JsonProperty("wasDefeatedOnce")] public bool WasDefeatedOnce { get; set; }

    /// <summary>Spares the minion one recovery, for when it is put back where it was picked up.</summary>
    [JsonProperty("skipNextRevive")] public bool SkipNextRevive { get; set; }

    /// <summary>The values that change in battle.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class MinionStats
    {
        public MinionStats()
        {
        }

        public MinionStats(MinionConfig.MinionStats baseStats) => HP = baseStats.HP;

        [JsonProperty("hp")] public int HP { get; set; } = 1;

        /// <summary>The run-clock second of the last attack; 0 before the first.</summary>
        [JsonProperty("apr")] public double AttackTime { get; set; }

        /// <summary>The run-clock second at which the running recovery began; 0 while there is none.</summary>
        [JsonProperty("dpr")] public double DisabledTime { get; set; }

        /// <summary>What the active effects multiply the damage it deals by.</summary>
        [JsonProperty("dmgFactor")] public float DamageFactor { get; set; } = 1;

        /// <summary>What the active effects multiply the damage it takes by.</summary>
        [JsonProperty("vulFactor")] public float VulnerabilityFactor { get; set; } = 1;
    }
}

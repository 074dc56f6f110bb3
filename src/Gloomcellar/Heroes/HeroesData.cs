using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace KOB.Heroes;

/// <summary>The heroes and waves of the current mission. All times are on the run clock, and a due time of 0 is due.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HeroesData
{
    /// <summary>The heroes in the dungeon.</summary>
    [JsonProperty("datas")]
    public List<HeroData> Datas { get; private set; } = [];

    /// <summary>Generated heroes that wait to enter.</summary>
    public Queue<HeroData> SpawnQueue { get; private set; } = [];

    // The file holds the queue as a plain list, the next hero first.
    [JsonProperty("spawnQueue")]
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The serializer reads and writes it.")]
    private List<HeroData> SavedSpawnQueue
    {
        get => [.. SpawnQueue];
        set => SpawnQueue = new(value);
    }

    /// <summary>Grows with every wave and boss; drives the waves' size, stats and intervals.</summary>
    [JsonProperty("spawnStrength")]
    public float SpawnStrength { get; set; }

    /// <summary>Grows with every wave, except while a free boss call goes unused.</summary>
    [JsonProperty("dropStrength")]
    public float DropStrength { get; set; }

    /// <summary>Waves generated so far, which is also the number of the next one.</summary>
    [JsonProperty("spawnCount")]
    public int SpawnCount { get; set; }

    [JsonProperty("wavesKilledCount")]
    public int WavesKilledCount { get; set; }

    /// <summary>Whether new waves are generated. Heroes in the queue enter either way.</summary>
    [JsonProperty("isSpawning")]
    public bool IsSpawning { get; set; }

    /// <summary>When the next wave is due.</summary>
    [JsonProperty("spawnTime")]
    public double SpawnTime { get; set; }

    /// <summary>When the next hero may leave the queue.</summary>
    [JsonProperty("queueTime")]
    public double QueueTime { get; set; }

    [JsonProperty("isAbilityCountdownActive")]
    public bool IsAbilityCountdownActive { get; set; }

    /// <summary>When the running special-ability countdown fires.</summary>
    [JsonProperty("abilityActivationTime")]
    public double AbilityActivationTime { get; set; }

    /// <summary>Whose heroes the running countdown will order to use their ability.</summary>
    [JsonProperty("abilityElement")]
    public Element AbilityElement { get; set; }

    /// <summary>When the last countdown started.</summary>
    [JsonProperty("lastAbilityActivation")]
    public double LastAbilityActivation { get; set; }
}

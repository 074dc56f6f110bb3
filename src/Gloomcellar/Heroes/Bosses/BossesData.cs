using Newtonsoft.Json;

namespace KOB.Bosses;

/// <summary>The bosses of the current mission: those in the dungeon, the one on its way and those defeated.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BossesData(List<BossData> datas)
{
    public BossesData()
        : this([])
    {
    }

    [JsonProperty("datas")]
    public List<BossData> Datas { get; private set; } = datas;

    [JsonProperty("defeatedCount")]
    public int DefeatedCount { get; set; }

    /// <summary>The wave from which the current call interval counts: the sum of the defeated bosses' intervals.</summary>
    [JsonProperty("lastWaveCalled")]
    public int LastWaveCalled { get; set; }

    /// <summary>Set already by the call, and until the boss is gone.</summary>
    [JsonProperty("isBossInDungeon")]
    public bool IsBossInDungeon { get; set; }

    /// <summary>A call is counting down to the spawn.</summary>
    [JsonProperty("wasBossCalled")]
    public bool WasBossCalled { get; set; }

    /// <summary>When the called boss arrives, on the global clock.</summary>
    [JsonProperty("spawnTime")]
    public double TimeToSpawnBoss { get; set; }

    /// <summary>One configuration id for each kill, in order.</summary>
    [JsonProperty("defeatedIDs")]
    public List<string> DefeatedIDs { get; private set; } = [];
}

using KOB.SetBonuses;
using Newtonsoft.Json;

namespace KOB;

/// <summary>The saved state of one room. Its position is (room index, 0).</summary>
public sealed class RoomData : EntityData
{
    public const string ID_ENTRANCE = "entrance";
    public const string ID_TREASURY = "treasury";
    public const string ID_ROOM = "room";

    public RoomData()
    {
    }

    public RoomData(string configId, RandomSource random)
        : base(configId) => Seed = random.Range(int.MinValue, int.MaxValue);

    public RoomData(string configId, DungeonPosition position, RandomSource random)
        : this(configId, random) => Position = position;

    [JsonProperty("his")] public List<string> HeroIDs { get; private set; } = [];
    [JsonProperty("bis")] public List<string> BossIDs { get; private set; } = [];
    [JsonProperty("mis")] public List<string> MinionIDs { get; private set; } = [];
    [JsonProperty("cis")] public List<string> ChestIDs { get; private set; } = [];

    /// <summary>What digging the room pays when its depth was reached before.</summary>
    [JsonProperty("resRwds")] public List<ResourceRoomReward> ResourceRoomRewards { get; private set; } = [];

    /// <summary>The sum of the set bonuses in <see cref="SetBonusIDs"/>.</summary>
    [JsonProperty("setBonus")] public AssemblySetBonus SetBonus { get; set; }

    [JsonProperty("setBonusIDs")] public List<string> SetBonusIDs { get; private set; } = [];

    /// <summary>Drawn once, so that the room looks the same at every load.</summary>
    [JsonProperty("seed")] public int Seed { get; private set; }
}

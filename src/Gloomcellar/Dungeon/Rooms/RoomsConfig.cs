using Newtonsoft.Json;

namespace KOB;

/// <summary>The rooms section of the configuration.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RoomsConfig(
    List<RoomConfig> configs, RoomBoni boni, int emptyRooms, List<RoomResourceBonusConfig> roomResourceBonusConfigs)
{
    public RoomsConfig()
        : this([], new(), 0, [])
    {
    }

    /// <summary>The room types. Every new room is of the second.</summary>
    [JsonProperty("configs")] public List<RoomConfig> Configs { get; private set; } = configs;

    [JsonProperty("boni")] public RoomBoni Boni { get; private set; } = boni;

    /// <summary>Undug rooms kept below the treasury in a mission without a depth goal.</summary>
    [JsonProperty("emptyRooms")] public int EmptyRooms { get; private set; } = emptyRooms;

    [JsonProperty("resRwds")]
    public List<RoomResourceBonusConfig> RoomResourceBonusConfigs { get; private set; } = roomResourceBonusConfigs;
}

using Newtonsoft.Json;

namespace KOB;

/// <summary>The rooms part of the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RoomsData
{
    private const int StartDepth = 2;

    public RoomsData()
    {
    }

    public RoomsData(List<RoomData> rooms)
    {
        Rooms = rooms;
        Depth = DepthReached = rooms.Count(room => room.ConfigID == RoomData.ID_ROOM);
    }

    /// <summary>In the order of their creation, which is not their order on the path.</summary>
    [JsonProperty("rooms")] public List<RoomData> Rooms { get; set; } = null!;

    /// <summary>The number of dug rooms between the entrance and the treasury.</summary>
    [JsonProperty("depth")] public int Depth { get; set; } = StartDepth;

    /// <summary>The greatest depth of any mission so far.</summary>
    [JsonProperty("depthReached")] public int DepthReached { get; set; } = StartDepth;
}

using Newtonsoft.Json;

namespace KOB;

/// <summary>One type of room. Its two grids are indexed [column, row]; row 0 is the floor.</summary>
public sealed class RoomConfig : Config
{
    private const int DefaultColumns = 8;
    private const int DefaultRows = 2;

    public RoomConfig()
    {
    }

    public RoomConfig(
        string id, string name, int prefabID, int width, int height, bool[,] isMinionPlaceable, bool[,] isHeroPlaceable)
        : base(id)
    {
        Name = name;
        PrefabID = prefabID;
        Columns = width;
        Rows = height;
        IsMinionPlaceable = isMinionPlaceable;
        IsHeroPlaceable = isHeroPlaceable;
    }

    [JsonProperty("nam")] public string Name { get; private set; } = "Room";
    [JsonProperty("pfb")] public int PrefabID { get; private set; }
    [JsonProperty("wid")] public int Columns { get; private set; } = DefaultColumns;
    [JsonProperty("hei")] public int Rows { get; private set; } = DefaultRows;

    /// <summary>The cells that take minions. Heroes and bosses fight only from these.</summary>
    [JsonProperty("imp")] public bool[,] IsMinionPlaceable { get; private set; } = new bool[DefaultColumns, DefaultRows];

    /// <summary>The cells on which heroes and bosses may stand.</summary>
    [JsonProperty("ihp")] public bool[,] IsHeroPlaceable { get; private set; } = new bool[DefaultColumns, DefaultRows];

    public float Width => Columns;

    public float Height => Rows;
}

using KOB.SetBonuses;

namespace KOB;

/// <summary>One room of the dungeon. Its position is (room index, 0).</summary>
public sealed class Room(RoomConfig config, RoomData data, RoomBonus2 bonus) : IEntityModel<RoomData>
{
    /// <summary>The room, where it was and where it is now.</summary>
    public event Action<Room, DungeonPosition, DungeonPosition>? OnMoved;

    public RoomConfig Config { get; } = config;
    public RoomData Data { get; } = data;

    /// <summary>What digging this room brings. It stays with the room when the room moves.</summary>
    public RoomBonus2 Bonus { get; } = bonus;

    public string? Tag { get; set; }

    public string ID => Data.ID;
    public string ConfigID => Data.ConfigID;
    public DungeonPosition Position => Data.Position;
    public int PrefabID => Config.PrefabID;
    public string Name => Config.Name;
    public float Height => Config.Height;

    public AssemblySetBonus SetBonus => Data.SetBonus;
    public IReadOnlyList<string> SetBonusIDs => Data.SetBonusIDs;
    public IReadOnlyList<string> MinionIDs => Data.MinionIDs;

    public int HeroCount => Data.HeroIDs.Count;
    public int BossCount => Data.BossIDs.Count;
    public int MinionCount => Data.MinionIDs.Count;
    public int ChestCount => Data.ChestIDs.Count;

    /// <summary>Every cell of the room, column by column.</summary>
    public IEnumerable<DungeonPosition> InRoomPositions =>
        from column in Enumerable.Range(0, Config.Columns)
        from row in Enumerable.Range(0, Config.Rows)
        select new DungeonPosition(column, row);

    public IEnumerable<DungeonPosition> ValidMovePositions => InRoomPositions.Where(MovePossible);

    public IEnumerable<DungeonPosition> ValidActionPositions => InRoomPositions.Where(ActionPossible);

    /// <summary>Whether heroes and bosses may stand on this cell of the room.</summary>
    public bool MovePossible(DungeonPosition cell) => Config.IsHeroPlaceable[cell.X, cell.Y];

    /// <summary>Whether this cell of the room takes a minion, and lets heroes and bosses fight.</summary>
    public bool ActionPossible(DungeonPosition cell) => Config.IsMinionPlaceable[cell.X, cell.Y];

    public void MoveTo(DungeonPosition position)
    {
        var from = Position;
        Data.Position = position;
        OnMoved?.Invoke(this, from, position);
    }

    public void Update()
    {
    }
}

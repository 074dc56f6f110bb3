using KOB.Levels;

namespace KOB;

/// <summary>Owns the rooms. They are listed from the top: the entrance, the dug rooms, the treasury, the undug rooms.</summary>
public sealed partial class Rooms : EntityController<RoomConfig, RoomData, Room, MonoRoom>, IRooms
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;

    public Room? Treasury => Models.FirstOrDefault(room => room.ConfigID == RoomData.ID_TREASURY);

    /// <inheritdoc cref="RoomsData.Depth"/>
    public int RealDepth => gameData.RoomsData.Depth;

    /// <inheritdoc cref="RoomsData.DepthReached"/>
    public int DepthReached => gameData.RoomsData.DepthReached;

    /// <summary>The greatest depth of any attempt at the current mission.</summary>
    public int LevelDepthReached => gameData.LevelsData.CurrentLevelMaxDepth;

    public LevelDifficultyParameters LevelDifficulty => gameData.LevelsData.CurrentLevel.DifficultyParameters;

    public LevelVictoryConditions VictoryConditions => gameData.LevelsData.CurrentLevel.VictoryConditions;

    protected override ICollection<RoomData> datas => gameData.RoomsData.Rooms;

    protected override IReadOnlyList<RoomConfig> configs => gameConfig.Rooms.Configs;

    public override RoomData Data(RoomConfig config) => new(config.ID, Scene.Random);

    public override Room Model(RoomData data) => new(gameConfig.Config(data), data, getRoomBonus(data.Position.X));

    public override Room Model(RoomConfig config) => Model(Data(config));

    public Room? Above(Room room) => FirstAt(room.Position + DungeonPosition.LEFT);

    public Room? Below(Room room) => FirstAt(room.Position + DungeonPosition.RIGHT);

    /// <summary>Whether the room has yet to be dug.</summary>
    public bool IsBelowTreasury(Room room) => room.Position.X > Treasury?.Position.X;

    /// <summary>The room that holds a cell of the path, or none.</summary>
    public Room? RoomAt(DungeonPosition cell) => cell.X < 0 ? null : FirstAt(cell.Converted.RoomPosition);

    /// <summary>Whether heroes and bosses may stand on this cell of the path.</summary>
    public bool CanMoveTo(DungeonPosition cell) => RoomAt(cell)?.MovePossible(cell.Converted.InRoomPosition) ?? false;

    /// <summary>Whether heroes and bosses may fight from this cell of the path.</summary>
    public bool CanPerformFrom(DungeonPosition cell) => RoomAt(cell)?.ActionPossible(cell.Converted.InRoomPosition) ?? false;

    /// <summary>The cell itself, or the treasury's last column for one that lies in the rock below.</summary>
    public DungeonPosition ClampToDugRooms(DungeonPosition cell) => Treasury is { } treasury
        ? cell with { X = Math.Min(cell.X, (treasury.Position.X + 1) * DungeonPosition.ColumnsPerRoom - 1) }
        : cell;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    protected override void Start() => UpdateCurrentBonus(fireEvent: false);

    protected override void onAttach(Room model)
    {
        base.onAttach(model);
        ListenWhileAttached(model, onMoved, static (m, h) => m.OnMoved += h, static (m, h) => m.OnMoved -= h);
        areBoundsDirty = true;
    }

    protected override void onDetach(Room model)
    {
        base.onDetach(model);
        areBoundsDirty = true;
    }

    protected override void onLoad(IReadOnlyList<Room> models)
    {
        // The minions are loaded next, and their stats depend on the bonus.
        UpdateCurrentBonus(fireEvent: false);
        base.onLoad(models);
        fillRooms();
        sortByIndex();
        areBoundsDirty = true;
    }

    private void sortByIndex() => sort((a, b) => a.Position.X.CompareTo(b.Position.X));

    private void onMoved(Room room, DungeonPosition from, DungeonPosition to)
    {
        this[from].Remove(room);
        this[to].Add(room);
    }
}

namespace KOB;

/// <summary>A <see cref="DungeonPosition"/> split into its room and the cell inside that room.</summary>
/// <param name="RoomPosition">The room's index as X.</param>
/// <param name="InRoomPosition">Column and row inside the room.</param>
public readonly record struct CombinedPosition(DungeonPosition RoomPosition, DungeonPosition InRoomPosition)
{
    public DungeonPosition Converted => new(RoomPosition.X * DungeonPosition.ColumnsPerRoom + InRoomPosition.X, InRoomPosition.Y);

    public override int GetHashCode() =>
        unchecked(RoomPosition.GetHashCode() * -1521134295 + InRoomPosition.GetHashCode() + 384359063);

    public override string ToString() => $"CB {RoomPosition} / {InRoomPosition}";
}

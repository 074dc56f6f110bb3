namespace KOB;

/// <summary>The rooms and their views, as the room spells see them.</summary>
public interface IRooms : IController<RoomConfig, RoomData, Room, Entity<Room>>
{
    /// <summary>The room at (room index, 0), or none.</summary>
    Room? FirstAt(DungeonPosition position);

    /// <summary>The room's view, or none.</summary>
    Entity<Room>? Instance(Room model);
}

namespace KOB;

/// <summary>One cell of a room, drawn while the player places minions.</summary>
public sealed class PlacementSlot : Component
{
    /// <summary>The cell in the room: column 0 to 7, row 0 for the floor and 1 for the ceiling.</summary>
    public DungeonPosition Position { get; init; }
}

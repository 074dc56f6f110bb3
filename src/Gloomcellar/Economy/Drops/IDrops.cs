namespace KOB.Drops;

public interface IDrops
{
    /// <summary>Lays a drop on a cell for the player to pick up.</summary>
    void Add(DungeonPosition position, DropType type, int amount);
}

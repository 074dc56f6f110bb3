using KOB.Minions;

namespace KOB.Heroes;

/// <summary>The dungeon as heroes and bosses see it.</summary>
public interface IBattlefield : IDamage
{
    /// <summary>Whether they may stand on the cell.</summary>
    bool IsValidMovePosition(DungeonPosition position);

    /// <summary>Whether they may fight from the cell.</summary>
    bool IsValidActionPosition(DungeonPosition position);

    IReadOnlyList<Minion> MinionsAt(DungeonPosition position);
}

namespace KOB;

/// <summary>The comparer of every map that is keyed by position.</summary>
public sealed class DungeonPositionEqualityComparer : IEqualityComparer<DungeonPosition>
{
    public bool Equals(DungeonPosition x, DungeonPosition y) => x == y;

    public int GetHashCode(DungeonPosition obj) => obj.GetHashCode();
}

namespace KOB.Minions;

/// <summary>The direction in which a minion list is sorted.</summary>
public enum SortOrder
{
    Up = 0,
    Down = 1,
}

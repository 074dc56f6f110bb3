namespace KOB.Drops;

/// <summary>What can drop. The currencies share their names and values with <see cref="ResourceType"/>.</summary>
public enum DropType
{
    Gold = 0,
    Tear = 1,
    Soul = 2,
    Diamond = 3,
    Key = 4,

    /// <summary>The number of types; never a drop.</summary>
    Count = 5,
}

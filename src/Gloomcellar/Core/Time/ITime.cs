namespace KOB.Time;

/// <summary>The two clocks as models see them, in seconds.</summary>
public interface ITime
{
    /// <summary>The run clock, which stands still while the dungeon does.</summary>
    double Time { get; }

    /// <summary>Unix time.</summary>
    double GlobalTime { get; }
}

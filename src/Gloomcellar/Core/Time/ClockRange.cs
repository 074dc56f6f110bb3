namespace KOB.Time;

/// <summary>The times that a clock of this game can plausibly show, in Unix seconds.</summary>
/// <remarks>
/// Well inside what a <see cref="DateTimeOffset"/> and a <see cref="TimeSpan"/> hold, so that any two of them, their
/// difference and a few years added to either can be converted and worded without an overflow.
/// </remarks>
public static class ClockRange
{
    /// <summary>2020-01-01: no copy of the game ran before.</summary>
    public const double Earliest = 1_577_836_800;

    /// <summary>2100-01-01.</summary>
    public const double Latest = 4_102_444_800;

    /// <summary>Whether a time server, or the system clock, may be believed.</summary>
    public static bool IsPlausible(double unixTime) => unixTime is >= Earliest and <= Latest;

    /// <summary>Whether a saved moment on either clock, or a saved duration, can be used: finite and no further from nought than the latest time.</summary>
    public static bool Holds(double seconds) => Math.Abs(seconds) <= Latest;
}

using KOB.Time;
using static KOB.ConfigData;

namespace KOB.Defaults;

/// <summary>Time away is replayed for up to a week, in steps that grow the longer the replay runs.</summary>
internal static class DefaultIdleTime
{
    public static IdleTimeConfig Create() => new(
        simSpeeds: new()
        {
            [0] = 0.1f, // A single-precision tenth, like the frame time that it stands in for.
            [Minutes(5)] = 0.5,
            [Hours(2)] = 1,
            [Hours(12)] = 2,
            [Days(1)] = 4,
            [Days(2)] = 8,
        },
        millis: 1_000,
        maxTime: Days(7));
}

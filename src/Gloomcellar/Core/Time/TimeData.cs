using Newtonsoft.Json;

namespace KOB.Time;

/// <summary>The two clocks as they are saved, in seconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TimeData(double time, double globalTime, double runStartGlobalTime)
{
    public TimeData()
        : this(time: 1, globalTime: 0, runStartGlobalTime: 0)
    {
    }

    public static TimeData DEFAULT => new();

    /// <summary>The run clock: play time of the current mission, counted from 1.</summary>
    [JsonProperty("time")] public double Time { get; set; } = time;

    /// <summary>The run clock's last advance.</summary>
    [JsonProperty("lastTimeDelta")] public double LastTimeDelta { get; set; }

    /// <summary>The global clock: Unix time.</summary>
    [JsonProperty("globaltime")] public double GlobalTime { get; set; } = globalTime;

    /// <summary>The global clock when the run clock was last reset. Saves carry the misspelt key.</summary>
    [JsonProperty("runStartGlobalTaime")] public double RunStartGlobalTime { get; set; } = runStartGlobalTime;

    /// <summary>How far the system clock was behind the global clock when last read. Zero unless it was set back.</summary>
    [JsonProperty("systemClockLag")] public double SystemClockLag { get; set; }

    /// <summary>
    /// Not saved: the load found a global clock that no clock can show and set it back to nought. Unlike a save that was
    /// never synced, no absence is counted from it, as nobody knows when the player left.
    /// </summary>
    public bool GlobalTimeLost { get; set; }
}

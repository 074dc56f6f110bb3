/*
 * Pairs a duration with its factor for JSON, where the constructor's parameters match the two keys
 * and a missing key reads as 0.
 */
using Newtonsoft.Json;

namespace KOB.Time;

/// <summary>A factor that applies for a number of seconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class IntervalFactor(double duration, double factor)
{
    [JsonProperty("duration")] public double Duration { get; private set; } = duration;
    [JsonProperty("factor")] public double Factor { get; private set; } = factor;

    public override string ToString() => FormattableString.Invariant($"Interval Duration {Duration} - Factor {Factor}");
}
